/*
 * Holds a recipe for each sound and turns it into one clip per pitch. On first use of the class,
 * the clip table asks RecipeOf for each SoundFxType, and Make plays the recipe into a Synth of its
 * own for every pitch. That only notes down voices, which is enough to know the clip's length. The
 * samples are mixed by Synth.Render, through the callback that the clip is given. Clips then only
 * looks up the table.
 */
using static Spinneret.Content.Sounds.Timbre;

namespace Spinneret.Content.Sounds;

/// <summary>
/// Every sound of the game, as a recipe that is synthesised when its samples are first read.
/// The clips are levelled against each other, so all of them play at volume 1.
/// </summary>
public static class SoundBank
{
    // What a whole crowd makes at once is faint; what happens once a minute may be loud.
    private const float Faint = 0.04f;
    /// <summary>
    /// These levels are RMS targets for the loudest tenth of a second, not peaks.
    /// </summary>
    private const float Soft = 0.075f;
    private const float Clear = 0.12f;
    /// <summary>
    /// Render also keeps the peak at or below 0.9. At 0.17 that cap takes over once a mix peaks at
    /// more than about 5.3 times its RMS (0.9 / 0.17), and the sound then comes out quieter than
    /// asked.
    /// </summary>
    private const float Loud = 0.17f;

    private static readonly float[] s_single = [1];
    /// <summary>
    /// About two semitones down and up. A tone from 340 hertz starts at 340, 303 or 381. Noise
    /// bands shift by the same factor, which counts towards the limit on noise pitch in Voice.
    /// </summary>
    private static readonly float[] s_varied = [1, 0.89f, 1.12f];

    /// <summary>
    /// This has to stay below the pitch arrays: static fields are set in written order, and Make
    /// reads those arrays while the table is being built. A sound type without a recipe throws
    /// here, so it breaks the first use of the whole class and not just its own sound. Two enum
    /// names with the same value would throw too, as a duplicate key.
    /// </summary>
    private static readonly Dictionary<SoundFxType, AudioClip[]> s_clips =
        Enum.GetValues<SoundFxType>().ToDictionary(type => type, Make);

    /// <summary>The variants of a sound: several for those heard often, so that they do not drum.</summary>
    public static IReadOnlyList<AudioClip> Clips(SoundFxType type) => s_clips[type];

    private static AudioClip[] Make(SoundFxType type)
    {
        var (loudness, pitches, play) = RecipeOf(type);
        return Array.ConvertAll(pitches, pitch =>
        {
            // The recipe runs now, since Seconds is known only once the voices are noted. Each
            // pitch needs a new Synth, because voices add up in it.
            var synth = play(new(pitch));
            // Render starts a new mix, with dice seeded from the pitch, on every call, so reading
            // the samples again gives the same sound.
            return new AudioClip($"{type} x{pitch}", synth.Seconds, () => synth.Render(loudness));
        });
    }

    /// <summary>
    /// Calls chained on s may overlap, as each carries its own start time. Repeat hands its action
    /// an offset counted from zero, and the action must add it to its start itself: the four
    /// crackles of HumanFireAttack fall at 0.06, 0.145, 0.23 and 0.315 seconds. Pitches may be
    /// worked out from that offset but must stay above zero, since a voice slides by their ratio.
    /// In DestroyWall, 320 - 500 * t gives 320, 285, 250 and 215, and would reach zero at 0.64
    /// seconds.
    /// </summary>
    private static Recipe RecipeOf(SoundFxType type) => type switch
    {
        SoundFxType.PlayerSpawn => new(Clear, s_single, s => s
            .Tone(Pure, 0, 0.3f, 160, 640, attack: 0.05f).Notes(Bell, 0.15f, 0.07f, 0.45f, [9, 16, 21], 0.6f)),
        SoundFxType.PlayerMove => new(Faint / 2, s_varied, s => s
            .Repeat(2, 0.18f, t => s.Tone(Wood, t, 0.09f, 330, 190).Noise(t + 0.09f, 0.09f, 1100, 600, 0.6f))),
        SoundFxType.PlayerAttack => new(Clear, s_varied, s => s
            .Noise(0, 0.09f, 700, 2200, 0.6f, 0.03f).Tone(Hollow, 0.05f, 0.14f, 340, 100).Noise(0.05f, 0.09f, 1800, 600, 0.7f)),
        SoundFxType.PlayerWrap => new(Faint, s_varied, s => s
            .Repeat(3, 0.15f, t => s.Noise(t, 0.17f, 900, 2800, 1, 0.07f).Tone(Pure, t, 0.15f, 420, 840, 0.25f, 0.05f))),
        SoundFxType.PlayerDead => new(Loud, s_single, s => s
            .Notes(Hollow, 0, 0.17f, 0.35f, [4, 3, 2]).Tone(Hollow, 0.51f, 0.8f, 277, 130).Noise(0, 0.25f, 700, 150)),
        SoundFxType.PlayerLevelUp => new(Loud, s_single, s => s
            .Notes(Plucked, 0, 0.085f, 0.35f, [0, 4, 7, 12, 16]).Notes(Bell, 0.45f, 0.02f, 1, [12, 16, 19, 24], 0.6f)),
        SoundFxType.SpiderSpawn => new(Soft, s_varied, s => s
            .Noise(0, 0.05f, 2400, 1400, 0.7f).Tone(Pure, 0.03f, 0.14f, 380, 1100).Tone(Pure, 0.14f, 0.14f, 760, 1500, 0.6f)),
        SoundFxType.SpiderDead => new(Soft, s_varied, s => s
            .Tone(Hollow, 0, 0.32f, 880, 200).Noise(0.03f, 0.16f, 1100, 300, 0.7f)),
        SoundFxType.SpiderAttack => new(Faint, s_varied, s => s
            .Noise(0, 0.06f, 2200, 1000, 0.7f).Tone(Wood, 0.01f, 0.1f, 520, 210)),
        SoundFxType.SpiderRangeAttack => new(Faint, s_varied, s => s
            .Noise(0, 0.12f, 2600, 900, 0.6f, 0.01f).Tone(Pure, 0, 0.16f, 980, 320)),
        SoundFxType.HumanMeleeAttack => new(Faint, s_varied, s => s
            .Noise(0, 0.12f, 450, 1500, 1, 0.05f).Tone(Wood, 0.07f, 0.11f, 230, 110)),
        SoundFxType.HumanRangeAttack => new(Soft, s_varied, s => s
            .Noise(0, 0.15f, 2000, 350).Tone(Pure, 0, 0.1f, 330, 80)),
        SoundFxType.HumanFireAttack => new(Faint, s_varied, s => s
            .Noise(0, 0.55f, 280, 800, 1, 0.1f).Repeat(4, 0.085f, t => s.Noise(t + 0.06f, 0.025f, 2800, 2000, 0.4f))),
        SoundFxType.HumanDead => new(Soft, s_varied, s => s
            .Tone(Plucked, 0, 0.09f, 300, 420, attack: 0.015f).Tone(Plucked, 0.06f, 0.25f, 420, 170, attack: 0.015f)),
        SoundFxType.BuildingTower => new(Clear, s_single, s => s
            .Repeat(3, 0.13f, t => s.Tone(Wood, t, 0.12f, 240, 150).Noise(t, 0.05f, 1300, 700, 0.6f))
            .Notes(Bell, 0.42f, 0.08f, 0.5f, [7, 12], 0.6f)),
        SoundFxType.BuildingWeb => new(Clear, s_single, s => s
            .Noise(0, 0.4f, 800, 2800, 0.4f, 0.12f).Notes(Plucked, 0.04f, 0.055f, 0.4f, [4, 7, 9, 12, 16, 19])),
        SoundFxType.MeatConvert => new(Clear, s_varied, s => s
            .Repeat(2, 0.13f, t => s.Noise(t, 0.1f, 1200, 350, 0.7f).Tone(Hollow, t, 0.11f, 210, 100))
            .Tone(Pure, 0.28f, 0.18f, 130, 440)),
        SoundFxType.SpawnEgg => new(Clear, s_varied, s => s
            .Tone(Pure, 0, 0.2f, 150, 300, 0.6f, 0.06f).Tone(Pure, 0.13f, 0.15f, 280, 950)),
        SoundFxType.DestroyCamp => new(Loud, s_single, s => s
            .Tone(Pure, 0, 0.5f, 140, 42).Noise(0, 0.9f, 650, 100)
            .Repeat(4, 0.12f, t => s.Tone(Wood, t + 0.15f, 0.1f, 290, 170, 0.25f))),
        SoundFxType.DestroyWall => new(Clear, s_varied, s => s
            .Noise(0, 0.4f, 1300, 240).Repeat(4, 0.07f, t => s.Tone(Wood, t, 0.1f, 320 - 500 * t, 130, 0.7f))),
        SoundFxType.UpgradeBuy => new(Clear, s_single, s => s
            .Noise(0, 0.04f, 3000, 2200, 0.4f).Notes(Bell, 0, 0.06f, 0.38f, [12, 19, 24])),
        SoundFxType.PickUp => new(Soft, s_varied, s => s
            .Tone(Pure, 0, 0.08f, 520, 900).Tone(Bell, 0.04f, 0.13f, 1047, 1047, 0.5f)),
        SoundFxType.Music => new(Soft, s_single, Tune.Play),
        SoundFxType.QuestNew => new(Clear, s_single, s => s.Notes(Wood, 0, 0.12f, 0.5f, [9, 16])),
        SoundFxType.QuestSuccess => new(Loud, s_single, s => s
            .Notes(Bell, 0, 0.09f, 0.35f, [7, 12, 16]).Notes(Bell, 0.3f, 0.015f, 0.8f, [12, 19, 24], 0.6f)),
        SoundFxType.QuestFail => new(Clear, s_single, s => s.Notes(Hollow, 0, 0.18f, 0.5f, [4, 0, -3])),
        SoundFxType.PotionDrink => new(Clear, s_single, s => s
            .Repeat(3, 0.12f, t => s.Tone(Pure, t, 0.12f, 200 + 300 * t, 520 + 600 * t, attack: 0.015f))
            .Notes(Bell, 0.38f, 0.06f, 0.4f, [16, 19, 24], 0.4f)),
        SoundFxType.ArrowShoot => new(Faint, s_varied, s => s
            .Tone(Plucked, 0, 0.16f, 290, 210).Noise(0.02f, 0.2f, 2800, 1200, 0.7f, 0.04f)),
        SoundFxType.ArrowImpact => new(Faint, s_varied, s => s
            .Noise(0, 0.04f, 1700, 800).Tone(Wood, 0, 0.11f, 270, 130)),
        SoundFxType.DestroyCar => new(Loud, s_single, s => s
            .Tone(Pure, 0, 0.45f, 160, 40).Noise(0, 0.8f, 1400, 130).Notes(Bell, 0.14f, 0.11f, 0.25f, [13, 7, 10, 1], 0.15f)),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This sound has no recipe."),
    };

    /// <summary>
    /// Pitches sets how many clips the sound gets. Play receives an empty Synth and returns the one
    /// to render, which is why Tune.Play fits as it is.
    /// </summary>
    private sealed record Recipe(float Loudness, float[] Pitches, Func<Synth, Synth> Play);
}
