namespace Game.MiniGames.VevodiZera.Hoop;

/// <summary>The mouth of the hoop: it tells the net what is coming in from above.</summary>
public sealed class BasketballHoopTopTrigger : Behaviour, ITriggerListener
{
    [Authored] internal BasketballHoopBottomTrigger _bottomTrigger = null!;

    public void OnTriggerEntered(in Contact contact) => _bottomTrigger.topColliders.Add(contact.Other);

    public void OnTriggerLeft(in Contact contact) => _bottomTrigger.topColliders.Remove(contact.Other);
}
