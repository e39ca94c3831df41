namespace Vantro.Engine.Physics;

/// <summary>Compares who touches in this step with who did in the last, and tells the enabled listeners once the step is over.</summary>
internal static class Contacts
{
    // Nothing is ever removed singly, so these keep the order in which contacts were noted.
    private static Dictionary<(int, int), Contact> _now = [];
    private static Dictionary<(int, int), Contact> _before = [];
    private static Dictionary<(int, int), Contact> _spare = [];

    public static void Note(in Contact contact) => _now.TryAdd(KeyOf(contact), contact);

    public static void Report()
    {
        // A listener may move a capsule, whose contacts belong to the next step.
        var (current, previous) = (_now, _before);
        (_now, _before, _spare) = (_spare, current, previous);
        foreach (var noted in previous)
        {
            if (!current.ContainsKey(noted.Key)) Tell(noted, begins: false);
        }

        foreach (var noted in current)
        {
            if (!previous.ContainsKey(noted.Key)) Tell(noted, begins: true);
        }

        previous.Clear();
    }

    private static (int, int) KeyOf(in Contact contact) =>
        (Math.Min(contact.Own.Id, contact.Other.Id), Math.Max(contact.Own.Id, contact.Other.Id));

    private static void Tell(KeyValuePair<(int, int), Contact> noted, bool begins)
    {
        var contact = noted.Value;
        if (!contact.Own.IsRunning || !contact.Other.IsRunning || KeyOf(contact) != noted.Key) return;

        TellSide(contact, begins);
        TellSide(contact.Reversed, begins);
    }

    private static void TellSide(in Contact contact, bool begins)
    {
        TellObject(contact.Own.Object, contact, begins);
        if (contact.Own.Body is { } body && body.Object != contact.Own.Object) TellObject(body.Object, contact, begins);
    }

    private static void TellObject(SceneObject target, in Contact contact, bool begins)
    {
        var isTrigger = contact.Own.IsTrigger || contact.Other.IsTrigger;
        for (var i = 0; i < target.Components.Length; i++)
        {
            if (target.Components[i] is not Behaviour { IsRunning: true } listener) continue;

            try
            {
                if (isTrigger && begins) (listener as ITriggerListener)?.OnTriggerEntered(contact);
                else if (isTrigger) (listener as ITriggerListener)?.OnTriggerLeft(contact);
                else if (begins) (listener as IContactListener)?.OnContact(contact);
            }
            catch (Exception failure)
            {
                Log.Error(failure);
            }
        }
    }
}
