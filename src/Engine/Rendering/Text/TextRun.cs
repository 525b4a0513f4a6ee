namespace Veldaro.Engine.Rendering.Text;

/// <summary>A stretch of text with one direction: odd <see cref="Level"/> runs right to left.</summary>
public readonly record struct TextRun(int Start, int Length, byte Level)
{
    public bool RightToLeft => (Level & 1) == 1;
}
