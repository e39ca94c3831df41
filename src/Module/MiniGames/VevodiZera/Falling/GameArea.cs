namespace Game.MiniGames.VevodiZera.Falling;

/// <summary>Switches off any solid that leaves its volume. The falling entities are flat, and have their out line instead.</summary>
public sealed class GameArea : Behaviour, ITriggerListener
{
    public void OnTriggerEntered(in Contact contact) { }

    public void OnTriggerLeft(in Contact contact) => contact.Other.SetActivate(false);
}
