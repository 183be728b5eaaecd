/*
 * Takes every SoundFxType through SoundBank and checks the raw samples of each clip for length,
 * finite values, peak level and clean ends.
 */
using Spinneret.Content.Sounds;

namespace Spinneret.Game.Tests.Sounds;

public sealed class SoundBankTests
{
    private const float Inaudible = 0.005f;

    public static TheoryData<SoundFxType> Kinds => new(Enum.GetValues<SoundFxType>());

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_is_audible_and_neither_clips_nor_clicks(SoundFxType kind)
    {
        var clips = SoundBank.Clips(kind);

        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            var samples = clip.Samples;
            Assert.Equal(clip.Length, (float)samples.Length / AudioClip.SampleRate, tolerance: 0.001f);
            Assert.True(samples.All(float.IsFinite));
            // The peak must be loud enough to hear yet stay below full scale at 1.
            Assert.InRange(samples.Max(MathF.Abs), 0.04f, 0.95f);

            // The tune is followed by its own start, an effect by silence.
            var edge = kind == SoundFxType.Music ? samples[0] : 0;
            // For music this compares the sample with itself; only the last sample is really
            // tested.
            Assert.Equal(edge, samples[0], Inaudible);
            Assert.Equal(edge, samples[^1], Inaudible);
        });
    }
}
