namespace Spinneret.Platform.Controls;

/// <summary>The interface of a stage: its canvases, what the pointer meets on them, and their layout.</summary>
public sealed class ControlSystem
{
    // Sizes that chase each other (a column that both fits and stretches its children) must not hang the frame.
    private const int MostArrangementsAtOnce = 20_000;

    private readonly List<Canvas> _canvases = [];
    private readonly Queue<IArranger> _unarranged = new();
    private readonly Pointer _pointer;
    private readonly PointerDispatcher _dispatcher;

    internal ControlSystem(Pointer pointer) => (_pointer, _dispatcher) = (pointer, new(this, pointer));

    /// <summary>The live screen canvases, from back to front.</summary>
    public ListView<Canvas> Canvases => new(_canvases);

    public Roster<WorldCanvas> WorldCanvases { get; } = new();

    public bool IsPointerOverControl => HitTest(_pointer.Position) is not null;

    /// <summary>Every live label.</summary>
    internal Roster<Label> Labels { get; } = new();

    internal Ruler Ruler { get; private set; } = new();

    /// <summary>The foremost box that catches the pointer at a screen pixel.</summary>
    public Box? HitTest(Vector2 pixel)
    {
        var point = Canvas.FromScreen(pixel);
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (Hit(_canvases[i], point) is { } box)
                return box;
        }

        return null;
    }

    /// <summary>The control that a tap at a screen pixel would work, if any.</summary>
    public PointerTarget? TargetAt(Vector2 pixel) =>
        HitTest(pixel)?.GetAbove<PointerTarget>() is { IsUsable: true } target ? target : null;

    /// <summary>Lays out what has changed without waiting for the end of the frame, for code that must measure it.</summary>
    public void ArrangeNow()
    {
        for (var done = 0; _unarranged.TryDequeue(out var arranger); done++)
        {
            arranger.IsQueued = false;
            if (done == MostArrangementsAtOnce)
                Log.Error($"The layout of {((Component)arranger).Node} does not settle.");

            if (done < MostArrangementsAtOnce && arranger.IsLive)
                Guarded(arranger, static each => each.Arrange());
        }
    }

    /// <summary>Takes a host's ruler in place of the estimate, and lays out again what was measured without it.</summary>
    public void MeasureWith(Ruler ruler)
    {
        if (ruler == Ruler)
            return;

        Ruler = ruler;
        foreach (var label in Labels)
            label.Refit();

        ArrangeNow();
    }

    /// <summary>The live labels whose text does not fit their box, each as its path and its text.</summary>
    public List<string> FindOverflows()
    {
        List<string> found = [];
        foreach (var label in Labels)
        {
            if (label.Text.Length > 0 && label.Layout.Overflows)
                found.Add($"{PathOf(label.Node)}: \"{label.Text}\"");
        }

        return found;

        static string PathOf(Node node) => node.Parent is Box parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;
    }

    internal void RereadTexts()
    {
        foreach (var label in Labels)
            Guarded(label, static each => each.Reread());
    }

    internal void Show(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(each => each.Order <= canvas.Order) + 1, canvas);

    internal void Hide(Canvas canvas) => _canvases.Remove(canvas);

    internal void Invalidate(IArranger? arranger)
    {
        if (arranger is not { IsLive: true, IsQueued: false })
            return;

        arranger.IsQueued = true;
        _unarranged.Enqueue(arranger);
    }

    internal void DispatchPointer() => Guarded(_dispatcher, static dispatcher => dispatcher.Dispatch());

    internal void EndFrame(Camera? camera)
    {
        ArrangeNow();
        foreach (var canvas in WorldCanvases)
        {
            if (canvas.Facing == Facing.Camera && camera is not null)
                canvas.Rotation = camera.Node.Rotation;
        }
    }

    // Whatever calls the game's listeners: their exceptions are logged, and the frame goes on.
    private static void Guarded<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private static Box? Hit(Node node, Vector2 point)
    {
        var box = node as Box;
        if (!node.IsLive || node.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false }
            || (box is { Clips: true } && !box.Contains(point)))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(node.Children[i], point) is { } found)
                return found;
        }

        foreach (var component in node.Components)
        {
            if (component is PointerTarget { IsLive: true } or Graphic { IsLive: true, CatchesPointer: true })
                return box!.Contains(point) ? box : null;
        }

        return null;
    }
}
