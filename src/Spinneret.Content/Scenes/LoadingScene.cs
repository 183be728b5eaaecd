/*
 * Sets up what must exist before the world is built: the global manager with its save limits and
 * analytics, the audio manager with its sounds and two sources, and the loading screen. Build
 * hangs each on its own node under the scene's root, in that order. LimitsOf reads the limits out
 * of the tuning alone, so it can be called without a scene.
 */
using Spinneret.Content.Screens;
using Spinneret.Content.Sounds;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Scenes;

/// <summary>The first scene: the managers that outlive it, and the picture with the bar.</summary>
public static class LoadingScene
{
    private const int EffectPlayers = 12;

    /// <summary>These are heard alike wherever they are played; every other sound has its place in the world.</summary>
    private static readonly SoundFxType[] s_flatSounds =
    [
        SoundFxType.PlayerMove, SoundFxType.PlayerWrap, SoundFxType.PlayerLevelUp, SoundFxType.UpgradeBuy, SoundFxType.PickUp,
        SoundFxType.QuestNew, SoundFxType.QuestSuccess, SoundFxType.QuestFail, SoundFxType.DestroyWall, SoundFxType.Music,
    ];

    public static void Build(Scene scene, GameTuning tuning)
    {
        var root = scene.Root;
        root.AddChild("Global manager").Add(new GlobalManager(new(LimitsOf(tuning)), new(tuning.Analytics)));

        var audio = root.AddChild("Audio manager");
        // Every value of the enum gets a sound, and one that is not listed as flat becomes 3D. A
        // new interface sound must therefore be added to that list.
        var sounds = Enum.GetValues<SoundFxType>().Select(type => new Sound(type, SoundBank.Clips(type))
        {
            IsDisabled = false,
            Is3DSound = !s_flatSounds.Contains(type),
        });
        // Two sources share the node: a plain one for steps, and one that loops in the music
        // group.
        var (steps, music) = (audio.Add(new AudioSource()), audio.Add(new AudioSource { Group = MixerGroup.Music, Loop = true }));
        audio.Add(new AudioManager(new(sounds), steps, music) { MaxCount = EffectPlayers });

        root.AddChild("Loading screen").Add(new LoadingScreen(LoadingPicture.Build(root)));
    }

    /// <summary>
    /// The dictionaries throw on a repeated key, so branches, upgrades and adult kinds must each be
    /// listed once. Quest counts are kept by position, in the order of the blocks.
    /// </summary>
    public static SaveLimits LimitsOf(GameTuning tuning) => new()
    {
        PlayerLevels = new(tuning.Player.ExperiencePerLevel),
        BranchLevels = tuning.Branches.ToDictionary(branch => branch.Id, branch => new ExperienceTable(branch.BonesPerLevel)),
        MaxUpgradeLevels = tuning.Upgrades.ToDictionary(upgrade => upgrade.Type, upgrade => upgrade.MaxLevel),
        MaxSpiderLevels = tuning.Army.Adults.ToDictionary(kind => kind.Type, kind => kind.MaxLevel),
        QuestsPerBlock = [.. tuning.Quests.Blocks.Select(block => block.Quests.Count)],
        MaxQueueSlots = tuning.Ovipositor.MaxSlots,
    };
}
