using Dunko.Sounds;

// Rebuilds content/Audio from the recipes and scores beside this file. Run it from the repository's root, with
// the names of the sounds to rebuild, or none for all. It needs abcmidi, fluidsynth, fluid-soundfont-gm and vorbis-tools.
const string Sources = "tools/Dunko.Sounds";

bool Wanted(string name) => args.Length == 0 || args.Contains(name);

foreach (var file in Directory.GetFiles($"{Sources}/Effects", "*.yaml").Order())
{
    foreach (var (name, recipe) in Yaml.Parse(File.ReadAllText(file), file).AsMap.Entries.Where(entry => Wanted(entry.Key)))
        Binder.Read<Effect>(recipe).Render().SaveOgg($"content/Audio/Sfx/{name}.ogg");
}

foreach (var file in Directory.GetFiles($"{Sources}/Scores", "*.abc").Order())
{
    var name = Path.GetFileNameWithoutExtension(file);
    if (Wanted(name))
        Score.Render(file).SaveOgg($"content/Audio/Music/{name}.ogg");
}
