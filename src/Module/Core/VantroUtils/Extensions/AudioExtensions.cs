/*
 * Raises a source's volume from zero as it starts, and lowers it to zero before it stops.
 */
namespace Vantro.Module.Core.VantroUtils.Extensions;

/// <summary>Starts and stops a source with a fade.</summary>
public static class AudioExtensions
{
    public static void SmoothPlay(this AudioSource source, float volume, float duration, bool loop)
    {
        (source.Volume, source.Loop) = (0f, loop);
        source.Play();
        source.TweenVolume(volume, duration);
    }

    /// <summary>
    /// Stop waits for the fade to end; called sooner, it would cut the sound off.
    /// </summary>
    public static Tween SmoothStop(this AudioSource source, float duration) => source.TweenVolume(0f, duration).Then(source.Stop);
}
