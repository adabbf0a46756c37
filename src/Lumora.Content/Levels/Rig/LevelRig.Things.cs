/*
 * Turns the plan's things into sites. Ids are checked first, then each thing without a host is
 * built from the top, followed by what is nested in it and what names it as host through In. Hosts
 * that were never reached are reported last, which relies on Sites being complete by then.
 */
namespace Lumora.Content;

// Things are built depth first in the order of the files, so that the same files always give the same scene.
internal sealed partial class LevelRig
{
    /// <summary>
    /// An empty list yields the thing itself, and three spots yield three copies that differ only
    /// in At. Copies would all share one id, which the check for twins, made before copying, could
    /// not notice.
    /// </summary>
    private static IEnumerable<Thing> CopiesOf(Thing thing) =>
        thing.Each is [] ? [thing]
        : thing.Id is null && thing.Things is [] ? thing.Each.Select(spot => thing with { At = spot })
        : throw thing.Error("the copies of \"each\" can have neither an id nor nested things.");

    private void BuildThings()
    {
        var all = Thing.DepthFirst(Plan.Things).ToList();
        if (all.Where(thing => thing.Id is not null).GroupBy(thing => thing.Id).FirstOrDefault(id => id.Count() > 1) is { } twins)
            throw twins.Last().Error($"the id '{twins.Key}' is taken by {twins.First().Source}.");

        var guests = all.Where(thing => thing.In is not null).ToLookup(thing => thing.In);
        foreach (var thing in Plan.Things.Where(thing => thing.In is null))
            Build(thing, null);

        // Guests are built only through their host, so two things that name each other are never
        // reached, and neither gets a site.
        if (guests.FirstOrDefault(host => !Sites.Exists(site => site.Thing.Id == host.Key)) is { } homeless)
            throw homeless.First().Error($"'{homeless.Key}' is no id, or is itself inside this thing.");

        void Build(Thing entry, Site? parent)
        {
            foreach (var thing in CopiesOf(entry))
            {
                var site = new Site(this, thing, parent);
                Sites.Add(site);
                thing.Build(site);
                // A nested thing that names a host is left to that host, so it is not built twice.
                // A thing without an id gets no guests, as no key in the lookup is null.
                foreach (var nested in thing.Things.Where(nested => nested.In is null).Concat(guests[thing.Id]))
                    Build(nested, site);

                site.Finish();
            }
        }
    }
}
