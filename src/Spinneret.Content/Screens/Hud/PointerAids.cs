/*
 * Adds the joystick, the recording hand and the frame-rate readout, each as images or a label
 * handed to the component that drives them.
 */
using Spinneret.Content.Screens.Kit;
using Spinneret.Content.Sounds;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Screens.Hud;

internal static class PointerAids
{
    private const float KnobSide = 150;
    private const float HandSide = 130;

    public static void AddJoystick(IBoxed parent)
    {
        // A knob whose centre is Radius from the middle sticks out of the ring by a quarter of its
        // side, 37.5.
        var ring = parent.AddIcon(new("joystick-base"), 2 * CustomJoystick.Radius + KnobSide / 2).Faded(0).Named("Joystick");
        var knob = ring.AddIcon(new("joystick-knob"), KnobSide).Faded(0);
        ring.Box.Add(new CustomJoystick(ring, knob, TouchPointMode.Static));
    }

    /// <summary>The hand that stands in for the pointer in a recording, and for developers the frame rate.</summary>
    public static void AddRecordingAids(Box parent, HudTuning tuning)
    {
        var box = parent.AddBox("Recording hand").Sized(HandSide);
        // The clip is looked up only in recording mode, where the PickUp sounds must hold at least
        // one.
        box.Add(new WhiteHand
        {
            IsCreative = tuning.RecordingMode,
            Hand = box.AddIcon(Icons.Hand, HandSide),
            HandUp = Icons.Hand,
            HandDown = Icons.HandDown,
            Audio = box.Add(new AudioSource { Clip = tuning.RecordingMode ? SoundBank.Clips(SoundFxType.PickUp)[0] : null }),
        });

        if (!Stage.Current.Host.DeveloperMode)
            return;

        // Stands on the tab bar's top edge, so the two do not overlap.
        var readout = parent.AddLabel(TextStyle.Small).Aligned(Anchor.Left)
            .Sized(240, 44).At(Anchor.BottomLeft, 24, TabBar.Height);
        readout.Box.Add(new FPSDisplay(readout));
    }
}
