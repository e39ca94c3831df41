/*
 * Compares the device's recognised images with those of the last report each frame, and raises one
 * signal when they differ. Without tracking nothing is compared, so known images stay known and no
 * removal is reported.
 */
namespace Vantro.Engine.Devices;

/// <summary>What has become of the reference images since the last report.</summary>
public sealed record ImageChanges(List<TrackedImage> Added, List<TrackedImage> Updated, List<TrackedImage> Removed);

/// <summary>Reports the reference images that the device finds, follows and forgets.</summary>
public sealed class ImageTracker : Behaviour
{
    private readonly List<TrackedImage> _known = [];

    public Signal<ImageChanges> Changed { get; } = new();

    protected override void OnFrame()
    {
        if (Device.Tracking?.Images is not { } seen || IsKnown(seen)) return;

        Report([.. seen]);
    }

    private bool IsKnown(IReadOnlyList<TrackedImage> seen)
    {
        for (var i = 0; i < seen.Count; i++)
        {
            if (!_known.Contains(seen[i])) return false;
        }

        // Each seen image is known by now, so only the count can reveal a loss: A seen against A
        // and B known is 1 against 2.
        return seen.Count == _known.Count;
    }

    private void Report(List<TrackedImage> seen)
    {
        var added = seen.FindAll(image => !_known.Exists(known => known.Name == image.Name));
        var removed = _known.FindAll(known => !seen.Exists(image => known.Name == image.Name));
        // Except compares whole records, so a known name with a new pose, size or state counts as
        // updated. All three lists are filled before _known is cleared, because they are worked
        // out from it.
        var changes = new ImageChanges(added, [.. seen.Except(_known).Except(added)], removed);
        _known.Clear();
        _known.AddRange(seen);
        Changed.Raise(changes);
    }
}
