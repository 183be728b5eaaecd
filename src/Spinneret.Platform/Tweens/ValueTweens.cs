namespace Spinneret.Platform.Tweens;

/// <summary>Tweens of any value. A getter is read when the tween begins; a plain start value is fixed now.</summary>
public static class ValueTweens
{
    extension(Tween)
    {
        public static Tween Value(TweenOwner owner, float from, float to, float seconds, Action<float> set) =>
            Drive(owner, () => from, to, seconds, set, float.Lerp);

        public static Tween Value(TweenOwner owner, Func<float> get, float to, float seconds, Action<float> set) =>
            Drive(owner, get, to, seconds, set, float.Lerp);

        public static Tween Value(TweenOwner owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
            Drive(owner, () => from, to, seconds, set, Vector2.Lerp);

        public static Tween Value(TweenOwner owner, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
            Drive(owner, get, to, seconds, set, Vector2.Lerp);

        public static Tween Value(TweenOwner owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
            Drive(owner, () => from, to, seconds, set, Vector3.Lerp);

        public static Tween Value(TweenOwner owner, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
            Drive(owner, get, to, seconds, set, Vector3.Lerp);

        public static Tween Value(TweenOwner owner, Color from, Color to, float seconds, Action<Color> set) =>
            Drive(owner, () => from, to, seconds, set, Color.Lerp);

        public static Tween Value(TweenOwner owner, Func<Color> get, Color to, float seconds, Action<Color> set) =>
            Drive(owner, get, to, seconds, set, Color.Lerp);
    }

    private static Tween Drive<T>(
        TweenOwner owner, Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> blend) =>
        Accessors<T>.Property.Drive(owner, (get, set), to, seconds, blend);

    private static class Accessors<T>
    {
        public static readonly Property<(Func<T> Get, Action<T> Set), T> Property = new(a => a.Get(), (a, value) => a.Set(value));
    }
}
