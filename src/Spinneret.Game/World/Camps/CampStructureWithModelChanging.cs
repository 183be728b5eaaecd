namespace Spinneret.Game.World.Camps;

/// <summary>Leaves a ruin.</summary>
public class CampStructureWithModelChanging(Visual visual, Mesh structure, Mesh destroyedMesh) : CampStructure
{
    public override void Init(Camp camp)
    {
        base.Init(camp);
        visual.Mesh = structure;
    }

    public override void Death()
    {
        base.Death();
        visual.Mesh = destroyedMesh;
    }
}
