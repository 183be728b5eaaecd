/*
 * Covers a chunk's ground in four passes: soil cells with their paving slabs, shade patches, loose
 * litter, then beds. Flat shapes go into the chunk's own sheet, while litter and beds are dropped
 * through the grid. LandPlan calls Paint before it builds the chunk's meshes, and shares one Dice
 * among its builders, so an extra draw here changes what is laid afterwards.
 */
using Spinneret.Content.Models.Scenery;

namespace Spinneret.Content.Scenes.Landscape;

/// <summary>Lays the soil of a chunk, its patches and its litter.</summary>
internal sealed class GroundPainter(Terrain terrain, ChunkGrid chunks, Dice dice)
{
    private const int CellsPerSide = 8;
    private const float CellSize = Chunk.Size / CellsPerSide;
    private const float Joint = 0.09f;

    /// <summary>This deep in the wild, trees and cliffs hide whatever lies on the ground.</summary>
    private const float HiddenDepth = 2;

    /// <summary>Around a camp slot, where litter would poke through the camp's own ground.</summary>
    private const float TroddenRadius = 6;

    private readonly Vector3[] _camps = [.. terrain.Map.Slots.Append(terrain.Map.Burrow).Select(slot => slot.Position)];

    public void Paint(Chunk chunk)
    {
        Vector3 diagonal = new(CellSize, 0, CellSize);
        foreach (var cell in chunk.Cells(CellsPerSide))
        {
            var middle = cell + diagonal / 2;
            // Half a cell's diagonal is about 0.71 of CellSize, so a cell skipped by the first
            // test lies wholly within the nest's radius, where NestGround lays the floor.
            if (middle.Length() < terrain.Map.NestRadius - CellSize || terrain.WaterDepth(middle) > CellSize)
                continue;

            chunk.Ground.Rectangle(GroundLevel.Soil, Soil, cell, cell + diagonal);
            if (terrain.BiomeAt(middle) is { IsPaved: true } biome && terrain.WildDepth(middle) < 1)
                Pave(chunk, biome, cell);
        }

        foreach (var point in chunk.Scatter(4, dice).Where(point => IsSeen(point) && !terrain.BiomeAt(point).IsPaved))
            Mottle(chunk, point);

        foreach (var point in chunk.Scatter(8, dice).Where(point => IsSeen(point) && IsUntrodden(point, 0.7f)))
        {
            var biome = terrain.BiomeAt(point);
            // Off the paving, litter bunches with the land's swell: a swell of 0.5 gives a chance
            // of 0.77, and one of -0.5 gives 0.47.
            if (dice.Chance(biome.IsPaved ? 0.25f : 0.62f + 0.3f * Terrain.Swell(point, 17)))
                chunks.Drop(dice.Pick(biome.Litter), point);
        }

        foreach (var point in chunk.Scatter(3, dice).Where(point => IsSeen(point) && IsUntrodden(point, 2)))
        {
            if (dice.Chance(0.7f) && terrain.WildDepth(point) < -1.5f)
                chunks.Drop(dice.Pick(terrain.BiomeAt(point).Beds), point);
        }
    }

    private bool IsUntrodden(Vector3 point, float margin) =>
        !terrain.IsOnRoad(point, margin) && _camps.All(camp => Vector3.Distance(camp, point) > TroddenRadius + margin);

    private bool IsSeen(Vector3 point) =>
        point.Length() > terrain.Map.NestRadius + 2 && terrain.WildDepth(point) < HiddenDepth && terrain.WaterDepth(point) < -2;

    private void Mottle(Chunk chunk, Vector3 point)
    {
        // Each chance is taken only when the one before fails, so about 40% of the points turn
        // dark, 33% light and 16% accented, and 11% stay plain.
        if (dice.Chance(0.4f))
            chunk.Ground.Patch(GroundLevel.DarkPatch, at => Soil(at).Shaded(0.925f), point, dice.Range(1.6f, 3.6f));
        else if (dice.Chance(0.55f))
            chunk.Ground.Patch(GroundLevel.LightPatch, at => Soil(at).Shaded(1.06f), point, dice.Range(1.2f, 3));
        else if (dice.Chance(0.6f))
            chunk.Ground.Patch(GroundLevel.Accent, at => terrain.Blend(at, biome => biome.Accent), point, dice.Range(0.8f, 1.8f));
    }

    private void Pave(Chunk chunk, Biome biome, Vector3 cell)
    {
        var color = (dice.Chance(0.12f) ? biome.Accent : biome.Ground.Shaded(1.13f)).Shaded(dice.Range(0.96f, 1.04f));
        // Drawing each side in by Joint leaves a gap of 0.18 between neighbouring slabs. Joint is
        // added to the height too, but the sheet replaces that with the layer's level.
        chunk.Ground.Rectangle(GroundLevel.LightPatch, _ => color, cell + new Vector3(Joint),
            cell + new Vector3(CellSize - Joint));
    }

    private Color Soil(Vector3 point) => terrain.Blend(point, biome => biome.Ground).Shaded(1 + 0.04f * Terrain.Swell(point, 27));
}
