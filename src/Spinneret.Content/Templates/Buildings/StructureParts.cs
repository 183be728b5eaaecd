/*
 * Adds to a node, as extension methods, the health handler with its bar and the blaze with its
 * flames and glow, and returns each component so that the caller can wire it to others.
 */
using Spinneret.Content.Models.Effects;
using Spinneret.Content.Screens;

namespace Spinneret.Content.Templates.Buildings;

/// <summary>What eggs, webs and towers all carry, because humans attack them.</summary>
internal static class StructureParts
{
    extension(Node node)
    {
        public HealthHandler AddStructureHealth(int health, float barHeight, float barWidth, params Visual[] blinking) =>
            node.Add(new HealthHandler
            {
                MaxHealth = health,
                Bar = HealthBars.Build(barWidth),
                BarHeight = barHeight,
                BlinkMeshes = blinking,
                BlinkColor = Color.White.Shaded(0.6f),
            });

        public Blaze AddBlaze(FireTuning fire, float height, float size)
        {
            // Only the flames take the height and size; the glow keeps the place and scale it was
            // built with.
            var (flames, glow) = (node.AddChild(EffectModels.Burning()), node.AddChild(EffectModels.FireGlow()));
            (flames.LocalPosition, flames.LocalScale) = (Vectors.Up * height, new(size));
            return node.Add(new Blaze(fire, flames, glow));
        }
    }
}
