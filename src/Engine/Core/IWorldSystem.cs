namespace Veldaro.Engine.Core;

/// <summary>An engine part that takes part in the frame (physics, UI events, audio); see <see cref="WorldSystems"/>.</summary>
public interface IWorldSystem
{
    /// <summary>Called once per physics step after every FixedUpdate: simulate, then report contacts.</summary>
    void PhysicsStep(float dt) { }
    /// <summary>Called once per frame before Update: pointer events.</summary>
    void PreUpdate() { }
    /// <summary>Called once per frame after LateUpdate.</summary>
    void PostLateUpdate() { }
    /// <summary>A scene is being torn down (before the next is built).</summary>
    void SceneUnloaded(Scene scene) { }
    /// <summary>Adds what this system draws to the frame (the UI's draw commands, offscreen views).</summary>
    void Extract(Rendering.RenderFrame frame) { }
    /// <summary>The frame has ended, the game paused or the world quits: right after the store's commit, write out what is held.</summary>
    void FrameEnded() { }
}
