namespace Dunko.Game.Menus;

/// <summary>Hides its object, each time it is enabled, unless it is meant for the kind of control in use.</summary>
public sealed class FilterByPlatform : Component
{
    public bool touchOnly;
    public bool xbox;
    public bool psx;

    protected override void OnStart() => Filter();

    protected override void OnEnable() => Filter();

    private void Filter() => GameObject.SetActive(ControlUtils.Instance.GetCurrentControlType(false, false) switch
    {
        ControlUtils.ControlType.Xbox => xbox,
        ControlUtils.ControlType.PS4 => psx,
        _ => touchOnly,
    });
}
