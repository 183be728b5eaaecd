namespace Spinneret.Game.UI.Feedback;

/// <summary>A number that rises from whoever was hurt.</summary>
public sealed class DamageText(Label text) : PoolableObject
{
    private const float HeadHeight = 2;
    private const float Scatter = 0.5f;
    private const float Rise = 5;
    private const float RiseSeconds = 3;
    private const float FadeDelay = 1;

    public static void ShowOver(Vector3 feet, int damage, Color color) =>
        PoolManager.Instance.GetItem<DamageText>(PoolType.Other)?.SetColor(color).Show(damage, feet + Vectors.Up * HeadHeight);

    public override void OnSpawn()
    {
        base.OnSpawn();
        text.KillTweens();
        text.Alpha = 1;
    }

    public DamageText SetColor(Color color)
    {
        text.Color = color;
        return this;
    }

    public void Show(int damage, Vector3 position)
    {
        text.Text = $"-{damage}";
        Node.Position = position + Vectors.Right * Rng.Range(-Scatter, Scatter);
        Node.MoveTo(Axis.Y, position.Y + Rise, RiseSeconds).Then(Release);
        text.FadeTo(0, RiseSeconds - FadeDelay).Delay(FadeDelay);
    }
}
