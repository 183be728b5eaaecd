namespace Spinneret.Game.Core.Pools;

/// <summary>The pool of one camp template, known by what a zone asks for.</summary>
public sealed class CampPool(CampType type, CampVariant variant, bool isNotified, Func<Camp> template, int poolSize)
    : Pool<Camp>(template, poolSize)
{
    /// <summary>A notified camp also serves a request for a plain one, but not the other way round.</summary>
    public bool CheckCampConfiguration(CampType wantedType, CampVariant wantedVariant, bool wantsNotified) =>
        type == wantedType && variant == wantedVariant && (isNotified || !wantsNotified);
}
