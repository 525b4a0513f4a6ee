namespace Veldaro.Data;

/// <summary>A component without behaviour, kept because scenes carry it.</summary>
public class ScoreScriptNew : Behaviour
{
}
