namespace Spinneret.Game.Players.Skins;

/// <summary>The slots on the player's body that a skin can fill. Legs count from the front.</summary>
public enum MeshType
{
    Spikes,
    LeftTooth,
    RightTooth,
    Hair,
    Bones,
    Bubbles,
    Skull,
    Skeleton,
    LeftLegBottom1,
    LeftLegTop1,
    LeftLegBottom2,
    LeftLegTop2,
    LeftLegBottom3,
    LeftLegTop3,
    LeftLegBottom4,
    LeftLegTop4,
    RightLegBottom1,
    RightLegTop1,
    RightLegBottom2,
    RightLegTop2,
    RightLegBottom3,
    RightLegTop3,
    RightLegBottom4,
    RightLegTop4,
}
