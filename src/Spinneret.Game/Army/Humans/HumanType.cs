/*
 * The key by which configs, skins and animations are looked up.
 */
namespace Spinneret.Game.Army.Humans;

public enum HumanType
{
    Civil,
    Laborant,
    Peasant,
    Lumberjack,
    Miner,
    Stonemason,
    TorchBearer,
    Musketeer,
    RangeCop,
    Sheriff,
    MeleeCop,
}
