namespace Dunko.Engine.Drawing;

/// <summary>Marks a game component that only sets up how its object looks, so a sheet can run it without a game.</summary>
public interface IDressing;
