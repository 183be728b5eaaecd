/*
 * On top of the change of mesh, a fall here swaps the material, shows the explosion and sinks the
 * node after a delay, all of which Init undoes before the camp is used again.
 */
namespace Spinneret.Game.World.Camps;

/// <summary>Blows up, and after a moment its scorched wreck sinks.</summary>
public sealed class CampStructureWithExplosion(StructureSetup setup, Visual visual, Mesh structure, Mesh destroyedMesh)
    : CampStructureWithModelChanging(setup, visual, structure, destroyedMesh)
{
    private readonly Visual _visual = visual;
    /// <summary>
    /// Read at construction, before a Death can overwrite the visual's material, so that Init has
    /// something to restore.
    /// </summary>
    private readonly Material _baseMaterial = visual.Material;

    public required Material CrashedMaterial { get; init; }

    public required Node ExplosionFX { get; init; }

    public required UndergroundAnimation UndergroundAnimation { get; init; }

    public required float UndergroundAnimationDelay { get; init; }

    public override void Init(Camp camp)
    {
        (_visual.Material, ExplosionFX.Active) = (_baseMaterial, false);
        UndergroundAnimation.Init();
        base.Init(camp);
    }

    public override void Death()
    {
        base.Death();
        (_visual.Material, ExplosionFX.Active) = (CrashedMaterial, true);
        PlaySound(SoundFxType.DestroyCar);
        UndergroundAnimation.AnimateWithDelay(UndergroundAnimationDelay, () => Node.Active = false);
    }
}
