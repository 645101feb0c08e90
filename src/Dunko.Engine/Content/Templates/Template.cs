namespace Dunko.Engine.Content;

/// <summary>A field's reference to a template that is instantiated later.</summary>
public sealed record Template(string Path)
{
    public static Template FromContent(DataNode node) =>
        Resources.Exists(node.Text) ? new Template(node.Text) : throw node.Error($"unknown template '{node.Text}'");

    public GameObject Instantiate(Transform? parent = null) => Resources.Instantiate(Path, parent);

    public T Instantiate<T>(Transform? parent = null) where T : class => Resources.Instantiate<T>(Path, parent);
}
