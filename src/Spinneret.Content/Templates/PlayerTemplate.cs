/*
 * Assembles the player from a rig, physics, effects, a stack and health, and returns the Player
 * component on the root node. Build adds the parts first, then hands references to them to Player;
 * PlayerContacts comes last because it takes both the finished player and the collider. The
 * helpers for health and stack slots run while Player's initializer is being filled in.
 */
using Spinneret.Content.Models.Creatures.Players;
using Spinneret.Content.Models.Effects;
using Spinneret.Content.Scenes;
using Spinneret.Content.Screens;

namespace Spinneret.Content.Templates;

public static class PlayerTemplate
{
    /// <summary>With the drag, it makes the starting speed of 140 seven units a second.</summary>
    private const float Mass = 1.25f;
    /// <summary>
    /// Speed settles at force / (mass * drag): 140 / (1.25 * 16) = 7. Changing either constant
    /// changes the pace of the same speed value.
    /// </summary>
    private const float Drag = 16;
    private const float Radius = 0.85f;
    private const int StackSlots = 12;

    /// <summary>Wide enough to show around the feet.</summary>
    private const float RingRadius = 3.4f;

    /// <summary>The bar lies before the feet, where no spike, rider or pile of cocoons can grow into it.</summary>
    private const float BarDistance = 2.9f;

    public static Player Build(PlayerTuning tuning, Vector3 position)
    {
        var rig = PlayerModels.Build();
        var root = rig.Root;
        (root.Name, root.Tag, root.Layer, root.LocalPosition) = ("Player", Tags.Player, Layers.Player, position);
        var body = root.Add(new Body { Mass = Mass, Drag = Drag, HasGravity = false, LockRotation = true, LockHeight = true });
        var collider = root.Add(Collider.Capsule(ColliderRole.Solid, Radius, 3, Vectors.Up * 1.2f));
        root.Add(new Bystander { Radius = 1.4f });

        rig.SkinController.LightEffect = root.AddChild(EffectModels.MutationLight()).Get<ParticleEmitter>();
        rig.SkinController.BonesEffect = root.AddChild(EffectModels.MutationBones()).Get<ParticleEmitter>();
        rig.Skeleton.Add(new Skeleton(tuning.Skeleton, new(rig.SkeletonMuzzle), rig.Body));

        var ring = ProgressRings.Build(RingRadius);
        root.AddChild(ring.Node.Root);
        // Marks the visuals that lie below the body at this moment; one added there later keeps
        // its own setting.
        foreach (var piece in rig.Body.GetAllBelow<Visual>())
            piece.ShowsThrough = true;

        // Initializers run in the order written, so AddHealth collects the meshes that blink
        // before the stack slots are made. With Stack placed above Health, visuals of slots below
        // the body would join that list.
        var player = root.Add(new Player
        {
            RigidBody = body,
            Body = rig.Body,
            Animator = rig.Animator,
            Health = AddHealth(rig, tuning),
            Stack = root.Add(new PlayerStack([.. Enumerable.Range(0, StackSlots).Select(slot => AddSlot(rig, slot))])),
            SkinController = rig.SkinController,
            Legs = rig.AddLegsAnimator(body),
            Blood = root.Add(new BloodSplash(root.AddChild(EffectModels.Blood(UnitParts.IchorColor)))),
            ActionProgress = ring,
            CocoonPoint = rig.CocoonPoint,
            LevelUpFX = root.AddChild(EffectModels.LevelUp()),
            DeathFX = root.AddChild(EffectModels.Death()),
            ResurrectFX = root.AddChild(EffectModels.Resurrection()),
        });
        root.Add(new PlayerContacts(player, collider));
        return player;
    }

    // Two abreast, and each layer across the one below, like logs.
    private static StackCocoon AddSlot(PlayerRig rig, int slot)
    {
        // Slot 2 is in layer 1 on side -0.38 and lands at (-0.38, 0.92, 0), turned by 90; slot 5
        // is in layer 2 on side 0.38 and lands at (0, 1.54, 0.38), not turned. The twelve slots
        // make six layers, the top one at 3.4.
        var (layer, side) = (slot / 2, slot % 2 == 0 ? -0.38f : 0.38f);
        var isAcross = layer % 2 == 0;
        var place = new Vector3(isAcross ? 0 : side, 0.3f + layer * 0.62f, isAcross ? side : 0);
        return CocoonTemplates.StackSlot(rig.StackPoint, place, new(0, isAcross ? 0 : 90, 90));
    }

    private static PlayerHealth AddHealth(PlayerRig rig, PlayerTuning tuning)
    {
        var (root, look) = (rig.Root, HealthBars.Player());
        // The bar point takes the camera's offset without its height, brought to length 1 and then
        // to BarDistance, so neither the camera's distance nor its tilt moves the bar. It hangs on
        // the root, whose body has its rotation locked, not on the part that holds the visuals.
        return root.Add(new PlayerHealth(tuning)
        {
            MaxHealth = PlayerParameter.ValueIn(tuning.StarterParameters, PlayerUpgrade.Parameter.Health),
            HealDelay = tuning.HealDelay,
            Bar = look.Bar,
            FollowTarget = root.AddChild("Bar point", CameraRig.Offset.ResetY().Normalized() * BarDistance),
            FollowOffset = new(0, -20),
            SmoothMovement = true,
            BlinkMeshes = [.. rig.Body.GetAllBelow<Visual>()],
            BlinkColor = new(0.8f, 0.15f, 0.15f),
            Background = look.Background,
            Glow = look.Glow,
            GreenBackgroundSprite = look.GreenBackground,
            RedBackgroundSprite = look.RedBackground,
            HealFX = root.AddChild(EffectModels.Healing()),
            StreamHealFX = root.AddChild(EffectModels.HealingStream()),
            RadialHealFX = root.AddChild(EffectModels.RadialHealing(tuning.HealRadius)),
        });
    }
}
