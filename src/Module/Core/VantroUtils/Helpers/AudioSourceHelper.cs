namespace Vantro.Module.Core.VantroUtils.Helpers;

/// <summary>Plays a clip once and then clears its source away.</summary>
public static class AudioSourceHelper
{
    /// <summary>Switches the source's object off when the clip has ended, which frees a pooled one.</summary>
    public static AudioSource PlayOnceAndDeActive(this AudioSource source, AudioClip clip, float volume, float delay)
    {
        (source.Clip, source.Volume) = (clip, volume);
        source.Play();
        source.TweenVolume(volume, delay);
        SceneObjectHelper.SetActive(source.Object, clip.Length, false);
        return source;
    }

    /// <summary>Fades the clip in on an object of its own, which goes when the clip has ended.</summary>
    public static AudioSource PlayOnceAndDestroy(AudioClip clip, float volume, float delay)
    {
        var source = new SceneObject("Single Audio " + clip.Name).Add(new AudioSource { Clip = clip });
        source.SmoothPlay(volume, delay, loop: false);
        source.Object.Destroy(clip.Length);
        return source;
    }
}
