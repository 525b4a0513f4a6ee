namespace Veldaro.Engine.UI.Events;

/// <summary>
/// The pointer-event interfaces a component implements to hear the pointer. The UI system calls them in the frame's
/// input phase, before Update, on the topmost hit object or its nearest ancestor that implements the interface.
/// </summary>
public interface IEventSystemHandler
{
}
