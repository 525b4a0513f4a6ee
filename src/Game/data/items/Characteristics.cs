namespace Veldaro.Data;

/// <summary>
/// Every item the player can own. The name is the item's identity: selection keys store it, catalogue lookups
/// compare it, the shop uses it as text key and resource path.
/// </summary>
public interface Characteristics
{
    string GetName();
}
