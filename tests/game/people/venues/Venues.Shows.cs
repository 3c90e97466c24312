/*
 * Builds a cinema with a queue and cash pile but no helper, and a disco with one seat, a disk rack
 * and a helper but no queue. Both stand on a plot at x = 0 and return the area for the test to
 * drive.
 */
namespace Deckhand.Game.Tests.People;

public static partial class Venues
{
    extension(SceneObject root)
    {
        public CinemaArea Cinema(int seats)
        {
            var (site, door, exit, pile) = root.Site(0);
            // The venue's own origin serves as the reception.
            var area = site.Add(new CinemaArea { instantiatePoint = door, departPoint = exit, cashPile = pile, reception = site });
            site.LaySeats(area.Seats, seats);
            site.LayQueue(area, 3);
            return area;
        }

        public DiscoArea Disco()
        {
            var (site, door, exit, _) = root.Site(0);
            var rack = site.Trigger("Rack", new(-10, 0, 2));
            // All four disk slots start empty, so the helper has disks to bring from the
            // collector. The deck is built first because the area takes it as discoController.
            var deck = rack.Add(new DiscoMusicDiskController
            {
                musicDisk = Stub.Item(Pickable_Objects.MusicDisk),
                MusicDisks = rack.Slots(4, 0),
                TargetPosition = rack,
                fillerImage = rack.Image(),
                DiskText = rack.Label(),
                DjAudioSource = rack.Sound(loop: true),
            });
            var area = site.Add(new DiscoArea { instantiatePoint = door, departPoint = exit, discoController = deck });
            site.LaySeats(area.Seats, 1);
            area.discoHelper = site.Crew((agent, anim) => new DiscoHelper
            {
                Agent = agent,
                Anim = anim,
                discoArea = area,
                musicDiskRack = rack,
                musicDiskCollector = site.Dispenser(Pickable_Objects.MusicDisk),
            });
            return area;
        }
    }
}
