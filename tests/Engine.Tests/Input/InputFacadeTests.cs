/*
 * Checks the static Input and Cursor classes against the InputState of a world built without a
 * host. The constructor makes that world current, which is how the static calls reach it. Frame
 * plays the part of the platform's polling: it begins a frame and then reports keys, buttons or
 * mouse movement. Most tests run several frames in a row, because pressed and released are true
 * for one frame while held lasts until a release is reported.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Input;
using Veldaro.Engine.Storage;
using EngineInput = Veldaro.Engine.Input.Input;

namespace Veldaro.Engine.Tests.Input;

public sealed class InputFacadeTests : IDisposable
{
    private readonly World _world = new(new ManualClock(), new MemoryKeyValueStore(), new Logger());

    public InputFacadeTests() => _world.MakeCurrent();
    public void Dispose() => _world.Dispose();

    private InputState State => _world.Input;

    /// <summary>
    /// BeginFrame has to come before the reports: it ends the last frame's presses, releases and
    /// mouse movement, and would wipe out new ones if called after them.
    /// </summary>
    private void Frame(Action<InputState> poll)
    {
        State.BeginFrame();
        poll(State);
    }

    [Theory]
    [InlineData("w", "w")]
    [InlineData("W", "w")]
    [InlineData("escape", "Escape")]
    [InlineData("left shift", "LeftShift")]
    [InlineData("space", "Space")]
    [InlineData("enter", "Return")]
    [InlineData("up", "Up")]
    public void KeyNamesInAnySpellingReadTheKey(string asked, string reported)
    {
        Frame(s => s.SetKey(reported, true));
        Assert.True(EngineInput.GetKey(asked));
        Assert.True(EngineInput.GetKeyDown(asked));
        // A frame without reports keeps the key held, since a key stays down until it is reported
        // up, but the press is over.
        Frame(s => { });
        Assert.True(EngineInput.GetKey(asked));
        Assert.False(EngineInput.GetKeyDown(asked));
        Frame(s => s.SetKey(reported, false));
        Assert.True(EngineInput.GetKeyUp(asked));
        Assert.False(EngineInput.GetKey(asked));
    }

    /// <summary>
    /// A mouse of -1 or a null key means that the device is not used. One source is pressed at a
    /// time, so it has to work the button alone.
    /// </summary>
    [Theory]
    [InlineData("Fire1", -1, "LeftControl")]
    [InlineData("Fire1", 0, null)]
    [InlineData("Fire2", 1, null)]
    [InlineData("Fire2", -1, "LeftAlt")]
    [InlineData("Jump", -1, "Space")]
    public void ButtonsReadTheirMouseButtonOrKey(string button, int mouse, string? key)
    {
        Frame(s => { if (mouse >= 0) s.SetMouseButton(mouse, true); if (key != null) s.SetKey(key, true); });
        Assert.True(EngineInput.GetButton(button));
        Assert.True(EngineInput.GetButtonDown(button));
        Frame(s => { if (mouse >= 0) s.SetMouseButton(mouse, false); if (key != null) s.SetKey(key, false); });
        Assert.True(EngineInput.GetButtonUp(button));
        Assert.False(EngineInput.GetButton(button));
    }

    [Fact]
    public void UnknownButtonsAndAxesAreReported()
    {
        // A misspelt name must throw, not read as a button that is never pressed.
        Assert.Throws<ArgumentException>(() => EngineInput.GetButton("Fire9"));
        Assert.Throws<ArgumentException>(() => EngineInput.GetAxis("Mouse Z"));
    }

    [Fact]
    public void MouseAxesArePixelDeltaTimesATenthWithYUp()
    {
        // The platform counts Y downwards. The movement (30, 20) therefore gives 30 * 0.1 = 3 and
        // -20 * 0.1 = -2, and the height 350 becomes 370 from the bottom of a 720 high screen.
        Frame(s => s.SetMouse(new Vector2(650, 350), new Vector2(30, 20)));
        Assert.Equal(3f, EngineInput.GetAxis("Mouse X"), 4);
        Assert.Equal(-2f, EngineInput.GetAxis("Mouse Y"), 4);
        Assert.Equal(new Vector3(650, 720 - 350, 0), EngineInput.MousePosition);
        // Movement belongs to a single frame, so with no new report the axis falls back to 0.
        Frame(s => { });
        Assert.Equal(0f, EngineInput.GetAxis("Mouse X"));
    }

    [Theory]
    [InlineData(new[] { "d" }, 1f, 0f)]
    [InlineData(new[] { "a", "Up" }, -1f, 1f)]
    [InlineData(new[] { "s" }, 0f, -1f)]
    [InlineData(new[] { "a", "d", "w", "s" }, 0f, 0f)]
    public void MoveAxesComeFromLettersAndArrows(string[] keys, float horizontal, float vertical)
    {
        // Opposite keys cancel out, and letters and arrows may be mixed. The values are compared
        // after one frame, so an axis that eased towards 1 would fail.
        Frame(s => { foreach (var k in keys) s.SetKey(k, true); });
        Assert.Equal(horizontal, EngineInput.GetAxis("Horizontal"));
        Assert.Equal(vertical, EngineInput.GetAxis("Vertical"));
    }

    [Theory]
    [InlineData(CursorLockMode.Locked, false)]
    [InlineData(CursorLockMode.Confined, true)]
    [InlineData(CursorLockMode.None, true)]
    public void LockingHidesThePointerAndFreeingShowsIt(CursorLockMode mode, bool visible)
    {
        // Locking first hides the pointer, so the freeing cases have to show it again and cannot
        // pass on the starting state.
        Cursor.LockState = CursorLockMode.Locked;
        Cursor.LockState = mode;
        Assert.Equal(mode, State.LockState);
        Assert.Equal(visible, Cursor.Visible);
    }

    [Fact]
    public void AnyKeySeesKeysAndMouseButtons()
    {
        Frame(s => { });
        Assert.False(EngineInput.AnyKey);
        Frame(s => s.SetMouseButton(2, true));
        Assert.True(EngineInput.AnyKey && EngineInput.AnyKeyDown);
        // The button is still held although nothing is reported, so AnyKey stays true while
        // AnyKeyDown ends.
        Frame(s => { });
        Assert.True(EngineInput.AnyKey);
        Assert.False(EngineInput.AnyKeyDown);
    }
}
