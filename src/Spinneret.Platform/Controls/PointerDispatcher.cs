namespace Spinneret.Platform.Controls;

/// <summary>Turns the pointer into presses, taps and drags.</summary>
internal sealed class PointerDispatcher(ControlSystem controls, Pointer pointer)
{
    // Canvas points that the pointer may wander along a list before its press becomes a drag.
    private const float DragThreshold = 20;

    // Canvas points that a press may wander and still be a tap: farther is a drag, such as a walk, wherever it ends.
    private const float TapSlop = 40;

    private PointerTarget? _held;
    private ScrollView? _list;
    private Vector2 _pressPoint;
    private bool _isDrag;

    public void Dispatch()
    {
        var point = Canvas.FromScreen(pointer.Position);
        if (pointer.Wheel != 0)
            ListAbove(controls.HitTest(pointer.Position))?.Turn(pointer.Wheel);

        if (pointer.WentDown)
            Press(point);

        if (pointer.IsDown || pointer.WentUp)
            Hold(point);

        if (pointer.WentUp)
            Lift();
    }

    private static ScrollView? ListAbove(Node? node) =>
        node is null ? null : node.Get<ScrollView>() is { IsUsable: true, Range: > 0 } list ? list : ListAbove(node.Parent);

    private void Press(Vector2 point)
    {
        (_list, _pressPoint, _isDrag) = (ListAbove(controls.HitTest(pointer.Position)), point, false);
        var target = _list is { IsGlidingFast: true } ? _list : controls.TargetAt(pointer.Position);
        _list?.Halt();
        Take(target);
    }

    private void Hold(Vector2 point)
    {
        _isDrag |= Vector2.DistanceSquared(point, _pressPoint) > TapSlop * TapSlop;
        if (_list is { IsUsable: true } list && _held != list && _held is not { KeepsDrag: true }
            && MathF.Abs((point - _pressPoint)[(int)list.Orientation]) > DragThreshold)
        {
            Take(list);
        }

        if (_held is { IsUsable: false })
            Take(null);

        _held?.Hold(point);
    }

    private void Lift()
    {
        var tapped = !_isDrag && _held == controls.TargetAt(pointer.Position) ? _held : null;
        _list = null;
        Take(null);
        tapped?.Tap();
    }

    private void Take(PointerTarget? target)
    {
        (var former, _held) = (_held, target);
        if (former is { IsDestroyed: false })
            former.Release();

        target?.Press(_pressPoint);
    }
}
