/*
 * Builds a pool and a jacuzzi for passenger tests, each hung as a finished area under a ship root.
 * Both methods take a plot from Site, stock a rack, create the area round it, lay seats and a
 * queue, and add an unhired helper with a trash can and a dispenser. Each ends by storing the area
 * on the root's ShipParent, so the root must carry that component before either is called.
 */
namespace Deckhand.Game.Tests.People;

public static partial class Venues
{
    extension(SceneObject root)
    {
        public PoolArea Pool(int spots = 2, int beds = 0, int tubes = 4)
        {
            var (site, door, exit, pile) = root.Site(40);
            var rack = site.Trigger("Rack", new(-10, 0, 2));
            rack.Add(new SwimTubeRackController
            {
                SwimTube = Stub.Item(Pickable_Objects.SwimTube),
                swimTubes = rack.Slots(4, tubes),
                towelText = rack.Label(),
            });
            var area = site.Add(new PoolArea { instantiatePoint = door, departPoint = exit, cashPile = pile, SwimTubeRack = rack });
            area.stairTopPoints.Add(site.AddChild("Stair", new(-5, 0, -5)));
            // The slide ends at (-5, 0, -5), the same spot as the stair top.
            area.poolSlides.Add(site.Add(new CurvedPath(new(0, 0, -3), new(-5, 0, -5))));
            site.LaySeats(area.Spots, spots);
            site.LayQueue(area, 3);
            for (var i = 0; i < beds; i++)
            {
                // Beds are registered apart from the spots and start locked, while LaySeats leaves
                // the spots empty. With two beds they stand at x = 0 and 5.
                var bed = area.Beds.Add(site.Trigger("Sun bed", new(5 * i, 0, 6)), seat_state.Locked);
                area.sun_Bed_Controllers.Add(bed.Add(new Sun_Bed_Controller
                {
                    goToPos = bed,
                    fillerImage = bed.Image(),
                    mainImage = bed.Unseen(),
                    clean_Effect = bed.Effect(),
                    Dirty_Obj = bed.Unseen(),
                    seats = [bed],
                }));
            }

            // Crew runs this lambda once the body exists. The area must already be there, because
            // the helper points back to it.
            area.poolHelper = site.Crew((agent, anim) => new PoolHelper
            {
                Agent = agent,
                Anim = anim,
                poolArea = area,
                trashPos = site.Trash(),
                swimTubeCollector = site.Dispenser(Pickable_Objects.SwimTube),
            });
            area.PoolHelperParent = area.poolHelper.Owner.Parent!;
            return root.Get<ShipParent>()!.poolArea = area;
        }

        public JacuzziArea Jacuzzi(int seats = 2, int towels = 12)
        {
            // Plots 40 apart leave room for the 36-wide cash strips, so one ship can hold both
            // pool and jacuzzi.
            var (site, door, exit, pile) = root.Site(80);
            var rack = site.Trigger("Rack", new(-10, 0, 2));
            rack.Add(new TowelRackController
            {
                Towel = Stub.Item(Pickable_Objects.Towel),
                towels = rack.Slots(12, towels),
                towelText = rack.Label(),
            });
            var area = site.Add(new JacuzziArea { instantiatePoint = door, departPoint = exit, cashPile = pile, TowelRack = rack });
            site.LaySeats(area.Seats, seats);
            site.LayQueue(area, 3);
            area.jacuzziHelper = site.Crew((agent, anim) => new JacuzziHelper
            {
                Agent = agent,
                Anim = anim,
                jacuzziArea = area,
                trashPos = site.Trash(),
                towelCollector = site.Dispenser(Pickable_Objects.Towel),
            });
            return root.Get<ShipParent>()!.jacuzziArea = area;
        }
    }
}
