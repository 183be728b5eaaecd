namespace Spinneret.Content.Models.Camps;

/// <summary>One building of a camp, standing on the origin with its front towards +z.</summary>
/// <param name="Radius">Of the ground that it blocks.</param>
public sealed record CampBuilding(Mesh Intact, Mesh Ruined, float Radius)
{
    /// <summary>For a building that falls into common rubble, in the colours of its walls and its roof.</summary>
    internal static CampBuilding Of(MeshBuilder mesh, float radius, int wall, int roof) =>
        new(mesh.Build(), new MeshBuilder().Rubble(radius, wall, roof).Build(), radius);
}
