/*
 * Sets up a headless host with a canvas and gives UI tests short calls to build nodes, move the
 * mouse and read results. The constructor sets the screen size before it makes the canvas. The
 * pointer helpers queue input and then step the host, except MoveTo, which only queues. Events and
 * Frame live as long as the bed and are reused, so a test that needs an earlier state has to copy
 * it or clear the list.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;

namespace Veldaro.Engine.Tests.UI;

/// <summary>A headless host with one canvas, helpers to build UI and to point and click in UI space (pixels, y up).</summary>
internal sealed class UiTestBed : IDisposable
{
    public UiTestBed(int width = 1280, int height = 720)
    {
        Host = new HeadlessHost();
        Host.World.ScreenWidth = width;
        Host.World.ScreenHeight = height;
        Ui = UiSystem.Of(Host.World);
        Canvas = MakeCanvas("Canvas", 0);
        // Pinned here because the drag tests choose their distances around 10 px.
        Ui.DragThreshold = 10f;
    }

    public HeadlessHost Host { get; }
    public UiSystem Ui { get; }
    public Canvas Canvas { get; }
    public Transform Root => Canvas.Transform;
    public List<string> Events { get; } = new();
    public RenderFrame Frame { get; } = new();

    public Canvas MakeCanvas(string name, int sortingOrder)
    {
        var go = new GameObject(name, new RectTransform());
        var c = go.AddComponent<Canvas>();
        c.SortingOrder = sortingOrder;
        return c;
    }

    /// <summary>A UI object with a centre anchor at <paramref name="center"/> (canvas units from the bottom left).</summary>
    public RectTransform Node(string name, Transform parent, Vector2 center, Vector2 size)
    {
        var go = new GameObject(name, new RectTransform());
        var rt = (RectTransform)go.Transform;
        rt.SetParent(parent, false);
        // Both anchors sit on the parent's lower-left corner, so AnchoredPosition is the distance
        // from that corner to the node's centre, also for nested nodes.
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        rt.SizeDelta = size;
        rt.AnchoredPosition = center;
        return rt;
    }

    public T Add<T>(string name, Transform parent, Vector2 center, Vector2 size) where T : Component, new()
        => Node(name, parent, center, size).GameObject.AddComponent<T>();

    public Recorder Record(GameObject go)
    {
        var r = go.AddComponent<Recorder>();
        r.Log = Events;
        return r;
    }

    /// <summary>
    /// Mouse input counts y from the top, so it is flipped: at a height of 720, y 300 becomes 420.
    /// </summary>
    public void MoveTo(float x, float y) => Host.Input.MoveMouseTo(new Vector2(x, Host.World.ScreenHeight - y));

    public void Press(float x, float y)
    {
        MoveTo(x, y);
        Host.Input.PressMouse(0);
        Host.Step();
    }

    /// <summary>
    /// Never touches the button: after Press this is a drag, otherwise a plain hover.
    /// </summary>
    public void DragTo(float x, float y)
    {
        MoveTo(x, y);
        Host.Step();
    }

    public void Release()
    {
        Host.Input.ReleaseMouse(0);
        Host.Step();
    }

    /// <summary>
    /// Takes two steps, so press and release are seen in separate frames.
    /// </summary>
    public void Click(float x, float y)
    {
        Press(x, y);
        Release();
    }

    public RenderFrame Extract()
    {
        // The same frame is returned on every call; commands must be read before the next one.
        Frame.Clear();
        ((IWorldSystem)Ui).Extract(Frame);
        return Frame;
    }

    public void Dispose() => Host.Dispose();
}
