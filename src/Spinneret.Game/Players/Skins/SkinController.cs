namespace Spinneret.Game.Players.Skins;

/// <summary>Dresses the player's body in the skin of a mutation branch and level.</summary>
public sealed class SkinController(Visual mesh, IReadOnlyList<MeshObject> meshObjects, IReadOnlyList<Skin> skins) : Component
{
    private bool _dressed;

    /// <summary>The body may have new materials: whatever tints it must look for them again.</summary>
    public event Action? SkinChanged;

    public ParticleEmitter? LightEffect { get; set; }

    public ParticleEmitter? BonesEffect { get; set; }

    /// <summary>Without such a skin the body stays as it is and shows no pieces.</summary>
    public void SetSkin(int mutationId, int level)
    {
        _dressed = true;
        HidePieces();
        if (skins.FirstOrDefault(skin => skin.MutationBranchId == mutationId && skin.PlayerLevel == level) is { } found)
            Wear(found);

        SkinChanged?.Invoke();
    }

    public void PlayMutationParticles()
    {
        Replay(LightEffect);
        Replay(BonesEffect);
    }

    // The player may start first and be dressed already; hiding then would take its legs off.
    protected override void OnStart()
    {
        if (!_dressed)
            HidePieces();
    }

    private static void Replay(ParticleEmitter? effect)
    {
        effect?.Node.Active = true;
        effect?.Play();
    }

    private void Wear(Skin skin)
    {
        (mesh.Mesh, mesh.Material) = (skin.MainMesh, skin.Material.Copy());
        foreach (var piece in skin.Meshes)
        {
            foreach (var slot in meshObjects.Where(slot => slot.MeshType == piece.MeshType))
            {
                var material = skin.CustomMaterials.GetValueOrDefault(piece.MeshType)?.Copy() ?? mesh.Material;
                slot.UpdateMesh(piece.Mesh, material, piece.Transform);
                slot.SetActive(true);
            }
        }
    }

    private void HidePieces()
    {
        foreach (var slot in meshObjects)
            slot.SetActive(false);
    }
}
