namespace Game.MiniGames.RoruVediru.Effects;

/// <summary>The sound of a pickup being collected.</summary>
public sealed class PickupChime : Behaviour, ITriggerListener
{
    [Authored] internal AudioClip _clip = null!;

    public void OnTriggerEntered(in Contact contact)
    {
        if (contact.Other.IsPlayer()) Audio.PlaySfx(_clip);
    }
}
