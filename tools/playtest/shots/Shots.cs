/*
 * Takes all the pictures in one Studio, since a process can have only one, and turns its count of
 * logged errors into an exit code: 0 for none, otherwise 1.
 */
namespace Deckhand.Playtest;

/// <summary>Pictures of what a player sees, to be looked at by eye.</summary>
internal static class Shots
{
    private const float LogoSeconds = 1, OpeningSeconds = 12;

    public static int Take(string folder)
    {
        using var studio = new Studio();
        Opening(studio, Shoot);
        VoyageShots.Take(studio, Shoot);
        FrameworkShots.Take(studio, folder);
        return studio.Errors == 0 ? 0 : 1;

        void Shoot(string name) => studio.Save(Path.Combine(folder, name + ".png"));
    }

    private static void Opening(Studio studio, Action<string> shoot)
    {
        studio.Launch(GameContent.Options());
        studio.Run(LogoSeconds);
        shoot("logo");
        studio.Run(OpeningSeconds);
        shoot("start");
        studio.Resize(405, 720);
        shoot("start-upright");
        // Studio keeps its size across launches, so without this the later pictures would be
        // upright too.
        studio.Resize(1280, 720);
    }
}
