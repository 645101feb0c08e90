namespace Dunko.Game.Menus;

/// <summary>A developer's read-out of the memory in use, which stays through scene changes.</summary>
public sealed class MemoryInfo : Component
{
    private Text text = null!;

    protected override void OnCreate()
    {
        text = Require<Text>();
        RequireInParent<Canvas>().GameObject.KeepAcrossScenes();
    }

    protected override void OnUpdate() =>
        text.Value = $"allocated {GC.GetTotalMemory(false)}        reserved {Environment.WorkingSet}";
}
