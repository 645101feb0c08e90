using System.Diagnostics;

namespace Dunko.Tools;

/// <summary>The order of a playthrough: the menus, then each level through the map, as a player would take them.</summary>
public sealed class Flight(Pilot pilot)
{
    private readonly Menus menus = new(pilot);
    /// <summary>A route through a level's rooms is preferred to one that knows only its boss.</summary>
    private readonly Dictionary<string, IRoute> routes = Implementations.Of<IRoute>().GroupBy(route => route.Level)
        .ToDictionary(group => group.Key, group => group.OrderBy(route => route.FromAntechamber).First());

    /// <summary>The boss fights, entered from the antechamber, for a look at the fight alone.</summary>
    private readonly Dictionary<string, IRoute> fights = Implementations.Of<IRoute>().Where(route => route.FromAntechamber)
        .ToDictionary(route => route.Level);

    /// <summary>
    /// Plays one level, or with none the whole story from a fresh store, or from it as far as the level to play through.
    /// Returns what was played.
    /// </summary>
    public string Fly(string? level, string? through = null)
    {
        if (level != null)
        {
            var (world, number) = ToMapFor(level);
            Leg(world, number);
            return $"level {level}";
        }

        menus.ToMap();
        int played = 0;
        foreach (var (world, number) in Campaign.Levels())
        {
            string name = $"{world}-{number}";
            if (!Campaign.Exists(world, number))
            {
                pilot.Say($"{name} is not built yet; the story stops here");
                break;
            }

            if (routes.GetValueOrDefault(name) is not { FromAntechamber: false })
                throw new ScriptException($"the pilot knows no way through the rooms of {name} yet, after {played} levels");
            Leg(world, number);
            played++;
            if (name == through)
                break;
        }

        return $"{played} levels";
    }

    /// <summary>Takes the menus into one level, and stops where its route would begin.</summary>
    public IRoute Enter(string level)
    {
        var route = fights.GetValueOrDefault(level) ?? RouteFor(level);
        var (world, number) = ToMapFor(level, route);
        menus.Enter(world, number);
        return route;
    }

    /// <summary>Boots to the map with the levels before this one won, so that the map leads to it.</summary>
    private (int World, int Level) ToMapFor(string level, IRoute? route = null)
    {
        var (world, number) = Campaign.Parse(level);
        bool fromAntechamber = (route ?? RouteFor(level)).FromAntechamber;
        if (fromAntechamber ? !StandInRoom.Define(world, number) : !Campaign.Exists(world, number))
            throw new ScriptException($"level {level} has no {(fromAntechamber ? "antechamber" : "rooms")} yet");
        if (fromAntechamber)
            pilot.Say($"{level}: a stand-in first room leads to the antechamber");
        menus.ToMap(() => Campaign.AssumeWonBefore(world, number));
        return (world, number);
    }

    private IRoute RouteFor(string name) =>
        routes.GetValueOrDefault(name) ?? throw new ScriptException($"the pilot has no route for {name}");

    private void Leg(int world, int number)
    {
        string name = $"{world}-{number}";
        var route = RouteFor(name);
        var (frame, clock) = (Time.Frame, Stopwatch.StartNew());
        menus.Enter(world, number);
        if (!route.Fly(pilot))
        {
            pilot.Say($"{name}: played to the end of its route, in {Seconds(frame):0} s of play ({clock.Elapsed.TotalSeconds:0.0} s)");
            return;
        }

        if ((world, number) == Campaign.Levels().Last())
            AwaitCredits();
        menus.BackToMap();
        if (Persistence.instance.LoadHighestLevelForWorld(world) < number - 1)
            throw new ScriptException($"{name} was left without being stored as won");
        pilot.Say($"{name}: won in {Seconds(frame):0} s of play ({clock.Elapsed.TotalSeconds:0.0} s)");
    }

    /// <summary>The last level's win rolls the credits, in full, before its card.</summary>
    private void AwaitCredits()
    {
        int frame = Time.Frame;
        pilot.Until(() => GameObject.FindComponent<Credits>() != null, 30, "the credits");
        pilot.Until(() => GameObject.FindComponent<Credits>() is not { Complete: false }, 40, "the end of the credits");
        pilot.Say($"  the credits rolled for {Seconds(frame):0} s");
    }

    private static float Seconds(int since) => (Time.Frame - since) / (float)Time.FramesPerSecond;
}
