/*
 * Groups the counters, finds them by type and fits them to the safe area.
 */
namespace Spinneret.Game.UI.Hud;

public sealed class Counters(Box safeAreaOffsetTransform, params Counter[] counters) : SafeArea
{
    public Counter? this[CounterType type]
    {
        get
        {
            // The first match wins, in the order given to the constructor; an absent type gives
            // null.
            foreach (var counter in counters)
            {
                if (counter.Type == type)
                    return counter;
            }

            return null;
        }
    }

    protected override void ApplySafeArea(Rect safeArea)
    {
        base.ApplySafeArea(safeArea);
        Lift(safeAreaOffsetTransform);
    }
}
