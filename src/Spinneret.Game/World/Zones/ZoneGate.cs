namespace Spinneret.Game.World.Zones;

/// <summary>What keeps a zone shut, and where its opening is watched.</summary>
/// <param name="LockText">None on a plate that asks for no level.</param>
public sealed record ZoneGate(Node Fence, CanvasGroup LockPlate, Label? LockText, Node? CameraPoint);
