/*
 * Keeps the contacts in three lists, so that a test can check their number and details after the
 * run.
 */
namespace Vantro.Engine.Tests;

/// <summary>Writes down the triggers and contacts that its object meets.</summary>
internal sealed class Ear : Behaviour, ITriggerListener, IContactListener
{
    public List<Contact> Entered { get; } = [];
    public List<Contact> Left { get; } = [];
    public List<Contact> Hits { get; } = [];
    /// <summary>
    /// Runs inside the callback, once the contact is already listed; null means no reaction.
    /// </summary>
    public Action<Contact>? Reaction { get; set; }

    public (int Entered, int Left, int Hits) Counts => (Entered.Count, Left.Count, Hits.Count);

    public void OnTriggerEntered(in Contact contact) => Hear(Entered, contact);

    /// <summary>
    /// Skips Hear, so leaving a trigger never runs Reaction.
    /// </summary>
    public void OnTriggerLeft(in Contact contact) => Left.Add(contact);

    public void OnContact(in Contact contact) => Hear(Hits, contact);

    private void Hear(List<Contact> heard, Contact contact)
    {
        heard.Add(contact);
        Reaction?.Invoke(contact);
    }
}
