/*
 * Builds the game's particle effects as small node trees. Each method picks ready-made styles,
 * changes them using "with" and passes them to Effect, which puts the first on the root and each
 * other one on a raised child node. The private styles at the end hold the settings that several
 * effects share, so a change there reaches all their users. Glow is the exception: it makes a
 * still, flat halo without an emitter, which shows for as long as its node is active.
 */
using Spinneret.Content.Models.Items;
using static Spinneret.Content.Models.Effects.Specks;

namespace Spinneret.Content.Models.Effects;

/// <summary>
/// Each effect is an inactive node that plays when it is activated; scale it to fit its owner. The emitter on its root
/// plays and stops the whole of it. Those that "go on" do so until they are stopped or hidden.
/// </summary>
public static class EffectModels
{
    /// <summary>Clear of the patches and paths that are painted on the ground.</summary>
    private const float AboveGround = 0.12f;

    /// <summary>Seconds from the start of a mutation to the new skin.</summary>
    private const float SheddingTime = 2.3f;

    private const int White = 0xffffff, Gold = 0xffd23e, Yellow = 0xfff08a, Orange = 0xff8a1f, Ember = 0xf02800;
    private const int Lime = 0xb8ff3d, Venom = 0x25c24a, Mint = 0xf2fff5, Life = 0x2bf08a, Violet = 0xc05cff, Sky = 0x7de3ff;
    private const int Sand = 0xe0c79a, Soil = 0x7a5636, Smoke = 0x6b6478, Flame = 0xffe81f;

    /// <summary>Over within the half second for which it is shown.</summary>
    public static Node Blood(int color = 0xe01b32) => Effect("Blood", Splash(color));

    /// <summary>Goes on.</summary>
    public static Node TorchFire() => Effect("TorchFire",
        Tongue(Flame, Ember) with
        {
            Burst = 2,
            Rate = 22,
            Lifetime = (0.25f, 0.4f),
            Size = (0.5f, 0.75f),
            Radius = 0.1f,
            Gravity = -16,
        });

    /// <summary>Goes on.</summary>
    public static Node Burning() => Effect("Burning",
        Tongue(Flame, Ember) with
        {
            Burst = 4,
            Rate = 28,
            Lifetime = (0.35f, 0.6f),
            Size = (0.6f, 1.1f),
            Radius = 0.6f,
            Gravity = -12,
        },
        Spark(Gold, Ember) with { Rate = 6, Lifetime = (0.6f, 0.8f), Size = (0.2f, 0.3f), Speed = (3, 5), Spread = (0, 25) });

    /// <summary>
    /// Goes on: motes that drift up over all the ground in view, so that an empty meadow is not a still picture.
    /// </summary>
    public static Node Motes() => Effect("Motes",
        Flare(White, Yellow) with
        {
            Rate = 14,
            Lifetime = (2.5f, 4),
            Size = (0.12f, 0.22f),
            Growth = (0, 1, 0),
            Radius = 20,
            Speed = (0.6f, 1.4f),
            Spread = (10, 70),
        });

    /// <summary>The light that a fire throws on the ground.</summary>
    public static Node FireGlow() => Glow("FireGlow", Color.Hex(0xffa22e, 0.6f), 4);

    /// <summary>
    /// The drops live at most 0.48 seconds and the ring 0.45, so both layers end together.
    /// </summary>
    public static Node PoisonSplash() => Effect("PoisonSplash", Splash(Lime), Wave(Venom, 3.2f, 0.45f));

    /// <summary>
    /// A single burst, gone within a second; HealingStream uses the same crosses with a rate to
    /// keep them coming.
    /// </summary>
    public static Node Healing() => Effect("Healing", Crosses with { Burst = 7 }, Wave(Life, 4, 0.6f));

    /// <summary>Goes on.</summary>
    public static Node HealingStream() => Effect("HealingStream", Crosses with { Burst = 1, Rate = 7 });

    /// <summary>Goes on, in waves out to the radius.</summary>
    public static Node RadialHealing(float radius = 5) => Effect("RadialHealing",
        Crosses with { Burst = 4, Rate = 9, Radius = radius * 0.8f }, Wave(Life, radius * 2, 1.1f) with { Rate = 1.2f });

    /// <summary>
    /// Ten puffs thrown almost level, 70 to 90 degrees from upright, so they hug the ground.
    /// </summary>
    public static Node Dust() => Effect("Dust", DustRing);

    /// <summary>Goes on: something is digging up through the ground.</summary>
    public static Node GroundChurn(float radius = 2) => Effect("GroundChurn",
        DustRing with { Burst = 4, Rate = 24, Radius = radius, Speed = (1.5f, 3), Spread = (30, 85) },
        Chip(Color.Hex(Soil)) with { Rate = 20, Radius = radius, Speed = (5, 9), Size = (0.3f, 0.55f), Lifetime = (0.6f, 0.8f) });

    /// <summary>
    /// The layers end one after another: the ring at 0.45 seconds, sparks and flames by 0.6, smoke
    /// by 1.2. The smoke grows from nothing and has negative gravity, so it swells and rises while
    /// the fire dies away.
    /// </summary>
    public static Node Explosion() => Effect("Explosion",
        Flare(Flame, Ember) with
        {
            Burst = 14,
            Lifetime = (0.35f, 0.6f),
            Size = (1.6f, 2.8f),
            Speed = (5, 12),
            Spread = (0, 90),
            Drag = 5,
        },
        Puff(Smoke) with
        {
            Burst = 7,
            Lifetime = (0.8f, 1.2f),
            Size = (1, 1.6f),
            Speed = (2, 6),
            Spread = (0, 80),
            Drag = 4,
            Gravity = -7,
            Growth = (0, 1, 0),
        },
        Flare(White, Flame) with { Burst = 6, Lifetime = (0.3f, 0.5f), Size = (1.4f, 2), Speed = (7, 11), Spread = (0, 50) },
        Sparks(Yellow, Orange, 14, speed: 20), Wave(Yellow, 11, 0.45f));

    /// <summary>Fires along its +y.</summary>
    public static Node MuzzleFlash() => Effect("MuzzleFlash",
        Flare(White, Gold) with { Burst = 3, Lifetime = (0.16f, 0.24f), Size = (0.7f, 1.1f), Speed = (1, 6), Spread = (0, 12) },
        Sparks(Yellow, Orange, 5, speed: 12) with { Spread = (5, 30), Lifetime = (0.15f, 0.25f) },
        Puff(0xe8e6ee) with
        {
            Burst = 3,
            Lifetime = (0.35f, 0.48f),
            Size = (0.3f, 0.5f),
            Speed = (1, 3),
            Spread = (0, 25),
            Gravity = -5,
        });

    /// <summary>
    /// Sparks fly at 5.5 to 11, because Sparks takes the top speed and halves it for the slowest.
    /// </summary>
    public static Node SpikeHit() => Effect("SpikeHit", Sparks(White, Violet, 10, speed: 11), Wave(Violet, 3, 0.35f));

    /// <summary>
    /// The colour tints only the chips; the dust stays sand-coloured, with half its usual burst.
    /// </summary>
    public static Node Debris(Color color) => Effect("Debris",
        Chip(color) with { Burst = 12, Speed = (5, 10), Size = (0.35f, 0.7f), Lifetime = (0.6f, 0.85f), Radius = 0.4f },
        DustRing with { Burst = 5 });

    /// <summary>
    /// The last sparks start at 0.7 seconds and live up to 0.9, so the whole lasts about 1.6
    /// seconds, longer than the column and the ring.
    /// </summary>
    public static Node LevelUp() => Effect("LevelUp", Rising(White, Gold), Column(Gold, 4, 1.1f), Wave(Yellow, 11, 0.8f));

    /// <summary>Lasts until the old skin is shed.</summary>
    public static Node MutationLight() => Effect("MutationLight",
        Rising(White, Violet) with { Duration = SheddingTime, Radius = 2.6f },
        Column(Violet, 5.5f, SheddingTime + 0.5f),
        Wave(Lime, 9, 0.9f) with { Rate = 1.4f, Duration = SheddingTime });

    /// <summary>
    /// Chips with a bone for a mesh, which keep the tumbling and the fall of Chip. Eight fly at
    /// once and about fourteen more follow over the 2.3 seconds; the last may be in the air for
    /// another second after the shedding.
    /// </summary>
    public static Node MutationBones() => Effect("MutationBones", Chip(Color.White) with
    {
        Mesh = PickupModels.Bone,
        Burst = 8,
        Rate = 6,
        Duration = SheddingTime,
        Speed = (8, 12),
        Spread = (10, 40),
        Size = (0.7f, 1.1f),
        Lifetime = (0.8f, 1.05f),
    });

    /// <summary>
    /// The dust is given a negative gravity and so drifts up, while the violet drops keep the
    /// gravity of Splash and fall.
    /// </summary>
    public static Node Death() => Effect("Death",
        DustRing with { StartColor = Color.Hex(0x4a3670), Burst = 14, Spread = (20, 90), Size = (1, 1.7f), Gravity = -3 },
        Splash(Violet) with { Burst = 14, Speed = (6, 10), Lifetime = (0.5f, 0.8f) }, Wave(0x2c1e47, 8, 0.7f));

    /// <summary>
    /// The recipe of LevelUp in paler colours, with a column that stands a little longer.
    /// </summary>
    public static Node Resurrection() => Effect("Resurrection", Rising(White, Sky), Column(Sky, 4, 1.3f), Wave(White, 10, 0.9f));

    /// <summary>
    /// Less drag than Sparks sets, and a gravity of 14, let the sparks climb and then rain down in
    /// an arc.
    /// </summary>
    public static Node RewardSparkle() => Effect("RewardSparkle",
        Sparks(White, Gold, 22, speed: 13) with { Spread = (0, 50), Gravity = 14, Drag = 1, Lifetime = (0.7f, 1.1f) },
        Wave(Gold, 7, 0.6f));

    /// <summary>Goes on, over a hole of the radius.</summary>
    public static Node BonusGlow(float radius = 3)
    {
        // Rising stops after 0.7 seconds by itself, so an endless duration is needed here. A new
        // column starts each second and lives for two, so two overlap while they fade and the
        // light never breaks off.
        var effect = Effect("BonusGlow",
            Rising(Yellow, Gold) with { Burst = 0, Rate = 12, Duration = float.PositiveInfinity, Radius = radius },
            Column(Gold, radius * 2, 2) with { Rate = 1, Growth = (0.9f, 1, 1.05f), StartColor = Color.Hex(Gold, 0.4f) });
        // Glow returns an inactive node. Without switching it on here, activating the root would
        // leave the halo hidden. Its diameter is twice that of the hole: 12 for a radius of 3.
        effect.AddChild(Glow("Glow", Color.Hex(Gold, 0.8f), radius * 4)).Active = true;
        return effect;
    }

    /// <summary>
    /// A narrow fountain: sparks start within 1.2 of the middle and stay within 28 degrees of
    /// upright.
    /// </summary>
    public static Node BuffBurst() => Effect("BuffBurst",
        Sparks(Yellow, Orange, 18, speed: 18) with { Spread = (0, 28), Radius = 1.2f, Lifetime = (0.5f, 0.8f) },
        Wave(Gold, 10, 0.6f));

    /// <summary>
    /// Sets neither a burst nor a rate; each effect that uses it chooses its own.
    /// </summary>
    private static ParticleStyle Crosses =>
        Cross(Mint, Life) with { Lifetime = (0.7f, 1), Size = (0.55f, 0.85f), Speed = (2, 4), Spread = (0, 12), Radius = 1.2f };

    /// <summary>
    /// Drag brakes the puffs soon after they start, so the ring spreads quickly and then hangs.
    /// </summary>
    private static ParticleStyle DustRing =>
        Puff(Sand) with { Burst = 10, Lifetime = (0.5f, 0.8f), Size = (0.7f, 1.2f), Speed = (4, 7), Spread = (70, 90), Drag = 4 };

    /// <summary>
    /// Blood is shown for half a second, so the longest lifetime, 0.48, must stay below that or
    /// drops would vanish in mid-air.
    /// </summary>
    private static ParticleStyle Splash(int color) => Puff(color) with
    {
        Burst = 9,
        Lifetime = (0.35f, 0.48f),
        Size = (0.3f, 0.55f),
        Speed = (4, 8),
        Spread = (10, 80),
        Gravity = 20,
    };

    /// <summary>
    /// The speed is that of the fastest spark; the slowest has half of it, so 20 gives a range of
    /// 10 to 20.
    /// </summary>
    private static ParticleStyle Sparks(int from, int to, int count, float speed) => Spark(from, to) with
    {
        Burst = count,
        Lifetime = (0.3f, 0.48f),
        Size = (0.4f, 0.7f),
        Speed = (speed / 2, speed),
        Spread = (0, 85),
        Drag = 3,
    };

    /// <summary>
    /// Eight sparks at once and about 25 more over 0.7 seconds, nearly straight up. Effects that
    /// last longer must replace the duration, as MutationLight does.
    /// </summary>
    private static ParticleStyle Rising(int from, int to) => Spark(from, to) with
    {
        Burst = 8,
        Rate = 36,
        Duration = 0.7f,
        Lifetime = (0.6f, 0.9f),
        Size = (0.4f, 0.75f),
        Speed = (4, 9),
        Spread = (0, 8),
        Radius = 2,
    };

    /// <summary>
    /// The order of styles matters: the main one plays at the root's own height, the others 0.12
    /// above it. Waves are passed among the others, since a flat ring on the root would lie level
    /// with the ground's paint.
    /// </summary>
    private static Node Effect(string name, ParticleStyle main, params ParticleStyle[] others)
    {
        // Inactive from the start, so that nothing plays while the layers are being added.
        var effect = new Node(name) { Active = false };
        effect.Add(new ParticleEmitter(main));
        foreach (var style in others)
            effect.AddChild("Layer", Vectors.Up * AboveGround).Add(new ParticleEmitter(style));

        return effect;
    }

    /// <summary>
    /// The halo is one unit across, so its scale is the diameter itself. Each glow gets a material
    /// of its own, because the colour is kept there.
    /// </summary>
    private static Node Glow(string name, Color color, float diameter)
    {
        var glow = new Node(name) { Active = false };
        var light = new Material { Lit = false, Blend = Blend.Transparent, BaseColor = color };
        glow.AddPiece("Halo", Halo, light, Vectors.Up * AboveGround).LocalScale = new(diameter);
        return glow;
    }
}
