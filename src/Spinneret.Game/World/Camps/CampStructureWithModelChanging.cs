namespace Spinneret.Game.World.Camps;

/// <summary>Leaves a ruin.</summary>
public class CampStructureWithModelChanging(StructureSetup setup, Visual visual, Mesh structure, Mesh destroyedMesh)
    : CampStructure(setup)
{
    /// <summary>Hides the change from one model to the other.</summary>
    public Node? Dust { get; init; }

    public override void Init(Camp camp)
    {
        base.Init(camp);
        visual.Mesh = structure;
        Dust?.Active = false;
    }

    public override void Death()
    {
        base.Death();
        visual.Mesh = destroyedMesh;
        Dust?.Active = true;
    }
}
