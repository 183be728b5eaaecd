/*
 * Builds a prop that can be knocked about and broken, handing BreakableObject the intact prop and
 * a container of loose parts that have colliders and bodies of their own.
 */
using Spinneret.Content.Models.Effects;
using Spinneret.Content.Models.Items;

namespace Spinneret.Content.Templates.Nest;

internal static class BreakableTemplate
{
    // Light enough for the player to kick about without slowing down.
    private const float Mass = 0.15f;

    private static readonly Func<BreakableRig>[] s_kinds =
        [BreakableModels.Crate, BreakableModels.Barrel, BreakableModels.Pumpkin];

    /// <param name="number">The kinds of prop take turns.</param>
    public static BreakableObject Build(int number, BreakableTuning tuning)
    {
        // The number wraps round, so 0, 1, 2, 3 give crate, barrel, pumpkin, crate; it must not be
        // negative, or the index would be too.
        var rig = s_kinds[number % s_kinds.Length]();
        foreach (var part in rig.Parts.Children)
        {
            part.Add(Collider.Box(ColliderRole.Solid, rig.PartSize));
            // The parts share the mass of the whole: five of them would weigh 0.03 each.
            part.Add(new Body { Mass = Mass / rig.Parts.Children.Count, Drag = 1 });
        }

        var collider = rig.Root.Add(Collider.Box(ColliderRole.Solid, rig.Size, Vectors.Up * rig.Size.Y / 2));
        var body = rig.Root.Add(new Body { Mass = Mass, Drag = 1 });
        return rig.Root.Add(new BreakableObject(tuning, body, collider, rig.Intact)
        {
            PartsContainer = rig.Parts,
            Particle = rig.Root.AddChild(EffectModels.Debris(rig.Color)).Get<ParticleEmitter>(),
        });
    }
}
