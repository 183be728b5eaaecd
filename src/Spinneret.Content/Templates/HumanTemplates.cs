/*
 * Builds the four kinds of human and the pools they come from. Build makes what they share, such
 * as the scaled model, health, agent, poison and corpse, and leaves the last step to a delegate
 * that constructs the kind from the rig and the parts. The pools call it through their factories,
 * and Civil can also be called directly to place one in a scene.
 */
using Spinneret.Content.Models.Effects;
using Spinneret.Content.Models.Humans;
using Spinneret.Content.Screens;
using Spinneret.Content.Screens.Kit;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Templates;

public static class HumanTemplates
{
    private const float Radius = 0.45f;

    // Brims reach well beyond the shoulders.
    private const float HatRoom = 1.35f;

    // At life size a human is lost between the player's legs.
    private const float Scale = 1.18f;

    public static PoolController Pools(GameTuning tuning) => new(
        PoolType.Human,
        new Pool<CivilHuman>(() => Civil(tuning.Humans), 10),
        new Pool<MeleeHuman>(() => Build<MeleeHuman>(tuning.Humans, (_, parts) => new(parts)), 10),
        new Pool<FireHuman>(() => Build<FireHuman>(tuning.Humans, TorchBearer), 0),
        new Pool<RangeHuman>(() => Build<RangeHuman>(tuning.Humans, Gunman), 0));

    /// <param name="placedAs">For one that stands in the scene from the start.</param>
    public static CivilHuman Civil(HumanTuning tuning, HumanConfig? placedAs = null) => Build<CivilHuman>(tuning, (_, parts) =>
    {
        // Narrows the walkable area for civilians alone; the other kinds keep the mask their agent
        // came with.
        parts.Agent.AreaMask = NavigationWorld.OpenGround;
        return new(parts) { PlacedAs = placedAs };
    });

    private static FireHuman TorchBearer(HumanRig rig, HumanParts parts)
    {
        // The glow hangs on the agent's node and not on the tool, so it stays with the body while
        // the torch's fire follows the swing.
        var glow = parts.Agent.Node.AddChild(EffectModels.FireGlow());
        glow.Add(new FlameLight());
        return new(parts, rig.ToolTip.AddChild(EffectModels.TorchFire()), glow);
    }

    private static RangeHuman Gunman(HumanRig rig, HumanParts parts) =>
        new(parts, rig.Muzzle, rig.ToolTip.AddChild(EffectModels.MuzzleFlash()));

    private static T Build<T>(HumanTuning tuning, Func<HumanRig, HumanParts, T> human) where T : Human
    {
        var rig = HumanModel.Build();
        var root = new Node(typeof(T).Name);
        // The rig is scaled, not the root, so sizes set on the root are unaffected and the bar's
        // height has to multiply by Scale itself.
        root.AddChild(rig.Root).LocalScale = new(Scale);

        var bar = HealthBars.Build(80);
        var strength = bar.Box.AddLabel(TextStyle.Small).Sized(48, 44).CenteredAt(Anchor.Left, -18);
        var health = new HealthHandler
        {
            MaxHealth = 1,
            Bar = bar,
            KeepsMarks = true,
            BarHeight = HumanModel.Height * Scale + UnitParts.BarClearance,
            BlinkMaterials = [rig.Material],
            BlinkColor = UnitParts.BlinkColor,
        };
        var unit = UnitParts.AddTo(root, Radius, health, EffectModels.Blood());
        // Widens the agent that AddTo has just made, by a factor of 1.35, and leaves the Radius
        // passed to it alone.
        unit.Agent.Radius *= HatRoom;
        // The arguments are evaluated first, so poison, corpse and providers are already on the
        // root when the human is constructed.
        return root.Add(human(rig, new(unit.Agent, rig.Animator, rig.Body, health, unit.Blood)
        {
            Tuning = tuning,
            SkinController = rig.Skins,
            AnimationOf = static type => new(HumanAnimations.For(type), HumanAnimations.SecondsToImpact),
            Material = rig.Material,
            StrengthIndicator = strength,
            SkullProvider = root.Add(new SkullProvider()),
            BoneProvider = root.Add(new BoneProvider()),
            Poison = root.Add(new Poison(health, tuning.Poison)),
            Corpse = root.Add(new Corpse(rig.Cocoon.Add(new Cocoon()))),
        }));
    }
}
