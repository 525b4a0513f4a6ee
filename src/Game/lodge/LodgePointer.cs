using Veldaro.Hunt;

namespace Veldaro.Lodge;

/// <summary>The lodge opens with the pointer locked for walking and looking (desktop play).</summary>
public class LodgePointer : Behaviour
{
    private void Start() => DesktopPlay.LockPointer();
}
