using Fernwild.Engine.Scenes;

namespace Fernwild.Engine.Physics;

/// <summary>Compares the pairs that touch in this step with those of the last, and tells the listeners.</summary>
internal sealed class TouchLedger
{
    private enum News
    {
        Began,
        Lasts,
        Ended,
    }

    private readonly record struct Pair(Collider A, Collider B, int IdA, int IdB, bool IsTrigger, Touch Touch)
    {
        // Two ids in one number, which the sets below hash and compare more cheaply than a pair.
        public long Key => (long)Math.Min(IdA, IdB) << 32 | (uint)Math.Max(IdA, IdB);
        public bool IsIntact => A.Id == IdA && B.Id == IdB;
    }

    private List<Pair> now = [],
        before = [];
    private HashSet<long> keysNow = [],
        keysBefore = [];

    public void Add(Collider a, Collider b, in Touch touch) =>
        Add(new Pair(a, b, a.Id, b.Id, a.IsTrigger || b.IsTrigger, touch));

    /// <summary>Ends come first, so that a listener that clears its state on one keeps what still touches it.</summary>
    public void Report()
    {
        var found = now.Count;
        foreach (var pair in before)
        {
            if (keysNow.Contains(pair.Key))
                continue;

            // Sleepers are not examined, so they are taken to lie as they lay.
            if (pair.IsIntact && pair.A.IsAtRest && pair.B.IsAtRest)
                Add(pair);
            else
                Tell(pair, News.Ended);
        }

        for (var i = 0; i < found; i++)
        {
            var pair = now[i];
            if (pair.IsIntact)
                Tell(pair, keysBefore.Contains(pair.Key) ? News.Lasts : News.Began);
        }

        (before, now, keysBefore, keysNow) = (now, before, keysNow, keysBefore);
        now.Clear();
        keysNow.Clear();
    }

    private void Add(in Pair pair)
    {
        now.Add(pair);
        keysNow.Add(pair.Key);
    }

    private static void Tell(in Pair pair, News news)
    {
        Tell(new Contact(pair.A, pair.B, pair.Touch.Point, pair.Touch.Normal), pair.IsTrigger, news);
        Tell(new Contact(pair.B, pair.A, pair.Touch.Point, -pair.Touch.Normal), pair.IsTrigger, news);
    }

    private static void Tell(in Contact contact, bool isTrigger, News news)
    {
        var own = contact.Own;
        Tell(own.Listeners.On(own.Node), contact, isTrigger, news);
        if (own.Body is { } body && body.Node != own.Node)
            Tell(body.Listeners.On(body.Node), contact, isTrigger, news);
    }

    private static void Tell(ReadOnlySpan<Component> components, in Contact contact, bool isTrigger, News news)
    {
        for (var i = 0; i < components.Length; i++)
        {
            var component = components[i];
            if (!component.IsLive)
                continue;
            switch (isTrigger, news)
            {
                case (true, News.Began):
                    (component as ITriggerEnter)?.OnTriggerEnter(contact.Other);
                    break;
                case (true, News.Lasts):
                    (component as ITriggerStay)?.OnTriggerStay(contact.Other);
                    break;
                case (true, News.Ended):
                    (component as ITriggerExit)?.OnTriggerExit(contact.Other);
                    break;
                case (false, News.Ended):
                    (component as IContactExit)?.OnContactExit(contact.Other);
                    break;
                default:
                    (component as IContactStay)?.OnContactStay(contact);
                    break;
            }
        }
    }
}
