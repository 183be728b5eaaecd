namespace Spinneret.Game.Core.Units;

/// <summary>The colony's side: the player, the army, the hatchlings, and the nest's webs and towers.</summary>
public sealed class SpidersController : UnitsController
{
    /// <summary>The grown army, in a new list.</summary>
    public List<Spider> Spiders
    {
        get
        {
            var spiders = new List<Spider>();
            foreach (var unit in Units)
            {
                if (IsGrown(unit))
                    spiders.Add((Spider)unit);
            }

            return spiders;
        }
    }

    public override int UnitsCount
    {
        get
        {
            var count = 0;
            foreach (var unit in Units)
            {
                if (IsGrown(unit))
                    count++;
            }

            return count;
        }
    }

    public bool IsCageSpiderAvailable => !Units.OfType<Spider>().Any(spider => spider.IsFromCage);

    private static bool IsGrown(IHealth unit) => unit is Spider and not Child;
}
