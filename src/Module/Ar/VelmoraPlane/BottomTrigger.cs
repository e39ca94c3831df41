namespace Game.InteractiveGame.VelmoraPlane;

/// <summary>Swallows the tickets that land on it, without score or effect.</summary>
public sealed class BottomTrigger : Behaviour, ITriggerListener
{
    [Authored] internal float _minDestroyDelay = 0.01f;
    [Authored] internal float _maxDestroyDelay = 0.1f;
    [Authored] internal PlaneController _planeController = null!;

    public void OnTriggerEntered(in Contact contact)
    {
        if (contact.Other.Get<Ticket>() is not { } ticket) return;

        // In its last moment it can neither be tapped, when the score may be on its way already, nor burst.
        ticket.Enabled = contact.Other.Enabled = false;
        _planeController.RemoveTicket(ticket.Object);
        ticket.Object.Destroy(Rng.Between(_minDestroyDelay, _maxDestroyDelay));
    }
}
