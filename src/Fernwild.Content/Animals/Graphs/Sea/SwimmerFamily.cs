/*
 * Puts the shared water states together with what the animal does ashore, its deaths and, for some
 * species, hiding in a shell. A species with a Walk row crawls and snaps on land, while the others
 * only flounder in one state. Being on the ground or off it moves the animal between the two sets.
 * Ways are offered in a deliberate order, with hiding before the water states are connected and
 * the narrower death before the general one.
 */
using Fernwild.Content.Animals.Motions.Swimming;
using Fernwild.Game.Creatures;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Content.Animals.Graphs.Sea;

/// <summary>The graph of an animal that lives in the water, and can only flounder or crawl out of it.</summary>
internal sealed record SwimmerFamily(SwimStyle Style) : IGraphFamily
{
    private const float Fade = 0.3f;

    public void Draw(GraphDraft draft)
    {
        // One of the two eating rows must exist, because the first one found is taken without a
        // check.
        var water = new WaterStates(draft, Style, hovering: "IdleA", eating: draft.WithRows("EatA", "Eat")[0]);
        // Hiding starts from hovering, and its ways have to be offered before Connect adds the
        // others from that state.
        if (draft.HasRow("ToHide"))
            AddHiding(draft, water);
        water.Connect();

        var ashore = draft.HasRow("Walk") ? AddCrawling(draft) : AddStranding(draft);
        foreach (var state in ashore)
            draft.Offer(state, new Way(water.Hovering, OnGround.IsOff) { Fade = Fade });

        var deaths = AddDying(draft, water);
        // The first state ashore is where the animal arrives: OnGround for one that flounders,
        // IdleOnGround for one that crawls. Deaths and the revival are excepted, so lying on the
        // ground does not cut them short.
        draft.OfferEverywhere(
            new Way(ashore[0], OnGround.IsOn, Idle.IsNot(IdleIds.Dead)) { Fade = Fade },
            except: [.. ashore, .. deaths, "Die-"]
        );
    }

    /// <summary>It stays in its shell until something else is asked of it, so the player need not hold the key.</summary>
    private void AddHiding(GraphDraft draft, WaterStates water)
    {
        var ids = draft.Rules.Idles;
        var hiding = draft.Add("ToHide", _ => new Withdraw(Style));
        var emerging = draft.Add("ToHide-", _ => new Withdraw(Style, ComesOut: true));
        // Sleep and Idle3 may be the same id in some rules, and Distinct then keeps the way from
        // being offered twice.
        foreach (var id in new[] { ids.Sleep, ids.Idle3 }.Distinct())
            draft.Offer(water.Hovering, new Way(hiding, Idle.Is(id), Move.Is(Pace.Stop), Attack.IsOff) { Fade = 0.6f });
        // Each way is a separate reason to come out. Conditions within one way must all hold, so
        // merging them would demand moving, attacking and eating at once.
        draft.Offer(
            hiding,
            [
                new Way(emerging, Move.IsNot(Pace.Stop)),
                new Way(emerging, Attack.IsOn),
                new Way(emerging, Idle.Is(ids.Eat)),
                new Way(emerging, Idle.Between(ids.Idle1, ids.Idle2)),
            ]
        );
        draft.Offer(emerging, [.. water.Urgent, new Way(water.Hovering)], after: 0.8f);
    }

    // Hauling pushes only in the first pass of its state, so below every stroke enters the state anew.
    private string[] AddStranding(GraphDraft draft)
    {
        var stranded = draft.Add("OnGround", _ => new Flounder(Style));
        draft.Offer(stranded, new Way(stranded, OnGround.IsOn) { Fade = 0, InStep = true }, after: 1);
        return [stranded];
    }

    private string[] AddCrawling(GraphDraft draft)
    {
        var lying = draft.Add("IdleOnGround", _ => new Flounder(Style, Effort: 0));
        var crawling = draft.Add("Walk", _ => new Flounder(Style));
        var snapping = draft.Add("AtkOnGround", cues => new Once(
            new Flounder(Style).With(new Lunge(cues.Frames("Bite")))
        ));
        // All three ask for the ground as well, so that off it they do not compete with the way
        // back to the water.
        Way snap = new(snapping, Attack.IsOn, OnGround.IsOn),
            crawl = new(crawling, Move.IsNot(Pace.Stop), OnGround.IsOn);
        Way lie = new(lying, Move.Is(Pace.Stop), OnGround.IsOn) { Fade = Fade };
        draft.Offer(lying, [snap, crawl]);
        draft.Offer(crawling, [snap, lie]);
        // Crawling re-enters itself at the end of each stroke for as long as the animal is asked
        // to move, with no fade so that the strokes join up.
        draft.Offer(crawling, crawl with { Fade = 0, InStep = true }, after: 1);
        // The snap is offered again first, so a held attack bites once more before crawling or
        // lying down is considered.
        draft.Offer(snapping, [snap, crawl, lie], after: 0.95f);
        return [lying, crawling, snapping];
    }

    private string[] AddDying(GraphDraft draft, WaterStates water)
    {
        var afloat = draft.Add("Die", _ => new Capsize(Style));
        var aground = draft.Add(draft.WithRows("DieOnGround", "DieGround")[0], _ => new Capsize(Style, Style.Keel));
        var reviving = draft.Add("Die-", _ => new Capsize(Style) { Revives = true });
        string[] deaths = [afloat, aground];
        // The death aground has to come first: the one afloat sets no condition on the ground and
        // would otherwise take every death.
        draft.OfferEverywhere(Way.OnDeath(aground, OnGround.IsOn), except: deaths);
        draft.OfferEverywhere(Way.OnDeath(afloat), except: deaths);
        foreach (var death in deaths)
            draft.Offer(death, Way.OnRevival(reviving));
        draft.Offer(reviving, new Way(water.Hovering) { Fade = Fade }, after: 0.9f);
        return deaths;
    }
}
