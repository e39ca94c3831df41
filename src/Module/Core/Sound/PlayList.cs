namespace Vantro.Module.Core.Sound;

/// <summary>Hands out clips in rotation; with shuffling, their order is mixed during the first round.</summary>
public sealed class PlayList(Queue<AudioClip> list, bool shuffle)
{
    private Queue<AudioClip> clips = list;
    private int _hitsShuffleRemain = list.Count;

    public PlayList(IReadOnlyCollection<AudioClip> list, bool shuffle) : this(new Queue<AudioClip>(list), shuffle) { }

    /// <summary>The next clip; null from an empty list.</summary>
    public AudioClip? GetClip()
    {
        if (shuffle) TryShuffle();
        if (clips.TryDequeue(out var clip)) clips.Enqueue(clip);
        return clip;
    }

    private void TryShuffle()
    {
        if (--_hitsShuffleRemain >= 2) clips = clips.Shuffle();
    }
}
