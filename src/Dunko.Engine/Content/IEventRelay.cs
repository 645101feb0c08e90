namespace Dunko.Engine.Content;

/// <summary>A component that passes events on. It receives them alone, so that its neighbours do not hear them twice.</summary>
public interface IEventRelay;
