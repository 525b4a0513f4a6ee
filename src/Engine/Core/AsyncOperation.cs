namespace Veldaro.Engine.Core;

/// <summary>A scene load in progress: <see cref="Progress"/> goes from 0 to 1 and <see cref="IsDone"/> turns true once the new scene is built.</summary>
public sealed class AsyncOperation
{
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    public string SceneName { get; }
    /// <summary>Raised once the new scene has been built.</summary>
    public event Action<AsyncOperation>? Completed;

    internal AsyncOperation(string sceneName) { SceneName = sceneName; }

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
