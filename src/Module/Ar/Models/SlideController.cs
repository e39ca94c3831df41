/*
 * Cycles a set of sprites through one view, shrinking it to nothing, swapping the sprite while it
 * has no size and growing it back. OnStart fills the queue from ARHomeData and shows the first
 * sprite; from then on OnFrame adds up time and calls NextPage. TakeNext supplies the sprites in a
 * ring, so the queue keeps its length.
 */
using AR_Resources.Home.Data;

namespace AR_Resources.Home;

/// <summary>Shows the players' statistics one after another, for ever.</summary>
public sealed class SlideController : Behaviour
{
    [Authored] public float _counterSecond = 4f;
    [Authored] public SpriteView _renderer = null!;
    [Authored] public float _transitionTime = 0.1f;

    private readonly Queue<Sprite> _soccerPlayerStatistics = new();
    private bool _isAnimate;
    private float _counter;
    private Vector3 _rendererDefaultScale;

    protected override void OnStart()
    {
        foreach (var slide in ARHomeData.Instance.soccerPlayerStatistics) _soccerPlayerStatistics.Enqueue(slide);
        // Read before the first tween, since the view's scale passes through zero and could not
        // serve as the target for growing back.
        _rendererDefaultScale = _renderer.Transform.LocalScale;
        if (_soccerPlayerStatistics.Count > 0) _renderer.Sprite = TakeNext();
    }

    protected override void OnFrame()
    {
        if (_counter >= _counterSecond)
        {
            _counter = 0f;
            NextPage();
        }

        _counter += Clock.DeltaTime;
    }

    private void NextPage()
    {
        // A change that falls due during a running tween is dropped, not postponed: the counter is
        // already back at zero, so the next try comes a full _counterSecond later.
        if (_isAnimate || _soccerPlayerStatistics.Count == 0) return;

        _isAnimate = true;
        var next = TakeNext();
        _renderer.Transform.TweenScale(Vector3.Zero, _transitionTime / 2f).Then(() =>
        {
            _renderer.Sprite = next;
            _renderer.Transform.TweenScale(_rendererDefaultScale, _transitionTime / 2f).Then(() => _isAnimate = false);
        });
    }

    private Sprite TakeNext()
    {
        var slide = _soccerPlayerStatistics.Dequeue();
        _soccerPlayerStatistics.Enqueue(slide);
        return slide;
    }
}
