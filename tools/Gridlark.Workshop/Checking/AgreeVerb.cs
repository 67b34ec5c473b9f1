/*
 * Plays one random room per seed in a single headless game, prints each fault to the error stream
 * and returns 1 if there were any.
 */
using Gridlark.Content.Rooms;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Hosting;

namespace Gridlark.Workshop.Checking;

internal sealed class AgreeVerb : IVerb
{
    public string Name => "agree";

    public string Usage => "[--seed N] [--rooms N]";

    public string Summary => "Plays random rooms in the game and in the solver's model.";

    public int Run(Arguments arguments)
    {
        int firstSeed = arguments.Option("--seed", 1);
        int rooms = arguments.Option("--rooms", 2000, least: 1);
        arguments.End();

        using var host = new HeadlessHost();
        // This tiny room only gets the game running; every Agreement loads its own.
        var game = RoomDriver.Start(host, RoomFile.Sketch("@.X"));
        int faults = 0;
        // With --seed 7 --rooms 3 the seeds are 7, 8 and 9.
        for (int seed = firstSeed; seed < firstSeed + rooms; seed++)
        {
            if (new Agreement(game, seed).FindFault() is not { } fault)
                continue;

            faults++;
            Console.Error.WriteLine(fault);
        }

        Console.WriteLine($"{rooms} rooms of {Agreement.KeysPerRoom} keys, {faults} faults");
        return faults == 0 ? 0 : 1;
    }
}
