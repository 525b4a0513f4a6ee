/*
 * Declares a sealed scene class with an empty body.
 */
namespace Veldaro.Engine.Core;

public sealed class Scene
{
    
}
