/*
 * Decides what one legend entry means and writes it out as a template object. The constructor
 * settles the cell and whether the kind is a template or a bare TileElement type. Describe then
 * sorts the entry's keys into template parameters, object settings and component fields, and
 * ComponentName says which component gets the fields. RoomFormat may store the result under a
 * numbered name if Name is already taken.
 */
namespace Dunko.Game.Board;

/// <summary>One legend entry on one cell, spelled out as a template object.</summary>
internal sealed class TilePlacement
{
    // A door's template takes this parameter to face the way that the door leads.
    private const string WayParameter = "way";

    private static readonly string[] PlacementKeys = ["tile", "terrain", "at", "offset", "name"];
    private static readonly string[] ObjectKeys = ["children", "components", "active", "scale", "rotation", "tint", "alpha"];

    private readonly MapNode entry;
    private readonly DataNode source;
    private readonly Vec2 cell;
    private readonly int floor;
    private readonly Direction way;
    private readonly string kind;
    /// <summary>
    /// Null when the kind is a TileType with no template of its own.
    /// </summary>
    private readonly string? templatePath;

    public TilePlacement(MapNode entry, DataNode source, Vec2 cell, int floor, Direction way)
    {
        this.entry = entry;
        this.source = source;
        // The offset counts in cells and changes both position and default name: (3, 2) with
        // offset (1, 0) becomes (4, 2). The way was worked out by the caller from the cell before
        // this shift.
        this.cell = entry.Find("offset") is { } offset ? cell + Binder.Read<Vec2>(offset) : cell;
        this.floor = floor;
        this.way = way;
        kind = entry["tile"].Text;

        // A kind with a slash is a full path; "Mark" becomes "Tiles/Mark". A template wins over a
        // TileType of the same name, and a kind that is neither stops the room here.
        string path = kind.Contains('/') ? kind : "Tiles/" + kind;
        if (Resources.Exists(path))
            templatePath = path;
        else if (!Enum.IsDefined(typeof(TileElement.TileType), kind))
            throw entry["tile"].Error($"there is no tile '{kind}'");
    }

    public string Name => entry.Find("name")?.Text ?? $"{Path.GetFileName(kind)}_{cell.x}_{cell.y}";

    /// <summary>The component that takes the entry's plain fields: the template's first.</summary>
    public string? ComponentName => templatePath == null ? nameof(TileElement) : FirstComponentOf(Resources.Read(templatePath));

    public MapNode Describe()
    {
        var (described, fields, parameters) = (NewMap(), NewMap(), NewMap());
        var declared = (templatePath == null ? null : Resources.Read(templatePath).Find("params")?.AsMap) ?? NewMap();
        if (templatePath == null)
            fields[nameof(TileElement.tileType)] = entry["tile"];
        else
            described["base"] = source.Scalar(templatePath);

        // Way and floor are set before the loop below, so an entry that gives its own value
        // replaces them.
        if (declared.Find(WayParameter) != null)
            parameters[WayParameter] = source.Scalar(way.ToString());
        if (floor > 0 && IsTileComponent(ComponentName))
            fields[nameof(TileElement.floor)] = source.Scalar($"{floor}");

        foreach (var (key, value) in entry.Entries.Where(pair => !PlacementKeys.Contains(pair.Key)))
        {
            // The order of the tests matters: a declared parameter takes the key first, so "tint"
            // reaches the object itself only if the template has no parameter of that name.
            if (declared.Find(key) != null)
                parameters[key] = value;
            else if (char.IsUpper(key[0]) || ObjectKeys.Contains(key))
                described[key] = value;
            else
                fields[key] = value;
        }

        described["with"] = parameters;
        // Rows count downwards but positions upwards, hence the minus: cell (3, 2) lies at 3 and
        // -2 tile sizes.
        described["position"] = new ListNode(source.File, source.Line, [Units(cell.x), Units(-cell.y)]);
        // The entry may already hold a section for this component; the plain fields are laid over
        // it. With no component to take them, leftover fields are an error.
        if (ComponentName is { } component)
            described[component] = (described.Find(component)?.AsMap ?? NewMap()).MergedWith(fields);
        else
            fields.AllowOnly();
        return described;
    }

    private static string? FirstComponentOf(MapNode template)
    {
        // Follows the base chain to its root first. An inherited tile component wins; otherwise
        // the template's own first capitalised key counts, or null if it has none.
        string? inherited = template.Find("base") is { } basePath ? FirstComponentOf(Resources.Read(basePath.Text)) : null;
        return IsTileComponent(inherited) ? inherited : template.Entries.Keys.FirstOrDefault(key => char.IsUpper(key[0]));
    }

    /// <summary>
    /// An unknown name gives a null type, for which IsAssignableFrom returns false.
    /// </summary>
    private static bool IsTileComponent(string? name) =>
        typeof(TileElement).IsAssignableFrom(Type.GetType($"{typeof(TileElement).Namespace}.{name}"));

    /// <summary>
    /// Invariant formatting keeps the decimal point the same in every system language.
    /// </summary>
    private ScalarNode Units(int cells) => source.Scalar(FormattableString.Invariant($"{cells * GameConfig.TILE_SIZE}"));

    private MapNode NewMap() => new(source.File, source.Line);
}
