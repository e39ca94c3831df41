namespace AR_Home.Scripts;

/// <summary>Fades its group in when told to.</summary>
public sealed class Reveal : Behaviour
{
    [Bindable]
    public void Play() => Require<UiGroup>().TweenOpacity(1f, 0.4f);
}
