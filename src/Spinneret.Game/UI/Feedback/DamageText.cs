/*
 * Shows damage as a pooled label. ShowOver takes one from the pool, colours it and calls Show,
 * which starts a rise of 3 seconds and a fade that waits 1 second and lasts the other 2. Both end
 * together, and the end of the rise releases the label.
 */
namespace Spinneret.Game.UI.Feedback;

/// <summary>A number that rises from whoever was hurt.</summary>
public sealed class DamageText(Label text) : PoolableObject
{
    private const float HeadHeight = 2;
    private const float Scatter = 0.5f;
    private const float Rise = 5;
    private const float RiseSeconds = 3;
    private const float FadeDelay = 1;

    // Hundreds rise in a battle: each keeps its own two tweens, and a number's text is made once.
    private static readonly Dictionary<int, string> s_texts = [];
    private Action? _risen;
    private Replay<float>? _rises;
    private Replay<float>? _fades;

    public static void ShowOver(Vector3 feet, int damage, Color color) =>
        PoolManager.Instance.GetItem<DamageText>(PoolType.Other)?.SetColor(color).Show(damage, feet + Vectors.Up * HeadHeight);

    public override void OnSpawn()
    {
        base.OnSpawn();
        text.KillTweens();
        // The last showing faded the label to 0, so a reused one would be invisible.
        text.Alpha = 1;
    }

    public DamageText SetColor(Color color)
    {
        text.Color = color;
        return this;
    }

    public void Show(int damage, Vector3 position)
    {
        // The cache is shared by all labels: the first 12 stores "-12", and later ones reuse it.
        if (!s_texts.TryGetValue(damage, out var shown))
            s_texts.Add(damage, shown = $"-{damage}");

        text.Text = shown;
        Node.Position = position + Vectors.Right * Rng.Range(-Scatter, Scatter);
        (_rises ??= Node.Moves(Axis.Y)).Play(position.Y + Rise, RiseSeconds).Then(_risen ??= Release);
        (_fades ??= text.Fades()).Play(0, RiseSeconds - FadeDelay).Delay(FadeDelay);
    }
}
