namespace Spinneret.Platform.Tweens;

public static class ValueTweens
{
    private static readonly Property<(float From, Action<float> Set), float> s_number = new(a => a.From, (a, at) => a.Set(at));

    extension(Tween)
    {
        /// <summary>Tweens a number that belongs to no node or control.</summary>
        public static Tween Value(TweenOwner owner, float from, float to, float seconds, Action<float> set) =>
            s_number.Drive(owner, (from, set), to, seconds, float.Lerp);
    }
}
