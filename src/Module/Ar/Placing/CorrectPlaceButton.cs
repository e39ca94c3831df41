using AR_Resources.Home;

namespace Vantro.Module.Ar.Placing;

/// <summary>A button that hides the television's reference box, waiting a few seconds for one that is not there yet.</summary>
public sealed class CorrectPlaceButton : Behaviour
{
    private const int Polls = 50;
    private const float PollSeconds = 0.1f;

    private Button? _button;

    private Button Button => _button ??= Require<Button>();

    public IEnumerator<Wait> OnClick()
    {
        for (var poll = 0; poll < Polls; poll++)
        {
            yield return Wait.Seconds(PollSeconds);
            if (!HomeTvReferenceBox.TryGetInstance(out var television)) continue;

            television.referenceBox.SetActive(false);
            yield break;
        }
    }

    protected override void OnStart() => Listen(Button.Clicked, () => StartRoutine(OnClick()));
}
