/*
 * Wraps one audio source as a reusable pool item. Build makes the node with both components, Init
 * activates and starts it, and OnFrame counts the clip's length down until Disable releases it.
 */
namespace Spinneret.Game.Core.Sounds;

/// <summary>Plays one effect at one place, and goes back to its pool when the clip's time is over.</summary>
public sealed class AudioSourceObject(AudioSource audioSource) : PoolableObject
{
    private float _secondsLeft;

    public static AudioSourceObject Build()
    {
        var node = new Node("Effect");
        return node.Add(new AudioSourceObject(node.Add(new AudioSource { Group = MixerGroup.Effects })));
    }

    public void Init(AudioClip clip, float volume, bool is3DSound, Vector3 position)
    {
        (Node.Active, Node.Position, _secondsLeft) = (true, position, clip.Length);
        (audioSource.SpatialBlend, audioSource.Clip, audioSource.Volume) = (is3DSound ? 1 : 0, clip, volume);
        audioSource.Play();
    }

    public void Disable()
    {
        audioSource.Stop();
        (audioSource.Volume, audioSource.Clip) = (0, null);
        Release();
    }

    protected override void OnFrame()
    {
        // Subtracts first and needs a result below zero: a 0.5 s clip at 0.25 s frames reaches 0
        // on the second frame and stops on the third.
        if ((_secondsLeft -= GameTime.Delta) < 0)
            Disable();
    }
}
