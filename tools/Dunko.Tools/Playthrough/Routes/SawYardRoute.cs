namespace Dunko.Tools;

/// <summary>
/// 4-3, saws and spikes in turn: the map in the foreman's hut, the nest past the cutting floor's saws, the feather
/// on the saw steps, the one-way cut, and the machine in its hall, which keeps the key to the exit beside its door.
/// </summary>
public sealed class SawYardRoute : StoryRoute
{
    public override string Level => "4-3";

    protected override void Play()
    {
        In(1);
        Take(17, 9);
        Through(20, 4);

        In(2);
        Nest(14, 6);
        Through(24, 10);

        In(3);
        Take(1, 6);
        Through(20, 10);

        In(4);
        BeatOpponents();
        Through(22, 4);

        In(8);
        if (Beat(new SecondMachineRoute(), 10, 1))
            throw new ScriptException("the machine of 4-3 left no key");
        Through(15, 17);

        In(8);
        Exit(15, 1);
    }
}
