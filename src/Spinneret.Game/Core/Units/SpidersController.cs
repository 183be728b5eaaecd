namespace Spinneret.Game.Core.Units;

/// <summary>The colony's side: the player, the army, the hatchlings, and the nest's webs and towers.</summary>
public sealed class SpidersController : UnitsController
{
    /// <summary>The grown army.</summary>
    public List<Spider> Spiders => [.. Units.OfType<Spider>().Where(spider => spider is not Child)];

    public override int UnitsCount => Spiders.Count;

    public bool IsCageSpiderAvailable => !Units.OfType<Spider>().Any(spider => spider.IsFromCage);
}
