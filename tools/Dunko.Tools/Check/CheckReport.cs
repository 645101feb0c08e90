namespace Dunko.Tools;

/// <summary>The problems found so far, each once, by file and line.</summary>
public sealed class CheckReport
{
    private readonly HashSet<(string File, int Line, string Problem)> problems = [];

    public int FilesChecked { get; internal set; }

    public List<string> Problems =>
        [.. problems.Order().Select(found => new ContentException(found.File, found.Line, found.Problem).Message)];

    public void Add(string file, int line, string problem) => problems.Add((file, line, problem));

    public void Add(DataNode where, string problem) => Add(where.File, where.Line, problem);

    /// <summary>Blames the line where the component is authored.</summary>
    public void Add(Component where, string problem) =>
        Add(where.Source?.File ?? where.GameObject.Name, where.Source?.Line ?? 0, problem);

    /// <summary>Notes whatever the check throws, blaming the file unless the error knows better.</summary>
    public void Try(string file, Action check)
    {
        try
        {
            check();
        }
        catch (Exception error)
        {
            if (error.GetBaseException() is ContentException known)
                Add(known.File, known.Line, known.Problem);
            else
                Add(file, 0, error.GetBaseException().Message);
        }
    }
}
