namespace Spinneret.Game.Core.Utils;

public static class ScreenTools
{
    private const float MirrorDepth = 1.01f;

    public static Vector2 WorldToCanvasPosition(Camera camera, Box canvasRect, Vector3 worldPosition) =>
        canvasRect.ToLocal(new(Canvas.FromScreen(WorldToScreenPointProjected(camera, worldPosition)), 0)).AsVector2();

    /// <summary>A point behind the camera would land on the wrong side, so it is first brought to just before it.</summary>
    public static Vector2 WorldToScreenPointProjected(Camera camera, Vector3 worldPosition)
    {
        var forward = camera.Node.Forward;
        var depth = Vector3.Dot(worldPosition - camera.Position, forward);
        return camera.WorldToScreen(depth > 0 ? worldPosition : worldPosition - forward * (depth * MirrorDepth)).AsVector2();
    }

    public static Vector3 CanvasToWorldPosition(Camera camera, Box canvasRect, Vector2 canvasPosition, float distance) =>
        camera.ScreenToWorld((canvasPosition / canvasRect.Size + new Vector2(0.5f)) * Stage.Current.Screen.Size, distance);
}
