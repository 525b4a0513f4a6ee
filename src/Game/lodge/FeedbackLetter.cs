using Veldaro.Engine.Platform;

namespace Veldaro.Lodge;

/// <summary>
/// The feedback letter: a mailto link to the feedback address with the subject "Veldaro: Feedback letter" and an empty
/// body. The address must be a plain address: one that holds "?", "&amp;", "#", "%", a blank, a line break or any
/// other control character could add headers or recipients to the letter, so it is refused with a log line. Subject and
/// body are escaped with the engine's URL escaping, whose "+" for a blank mail programs do not read, so every "+"
/// becomes "%20".
/// </summary>
public static class FeedbackLetter
{
    public const string Subject = "Veldaro: Feedback letter";
    public const string Body = "";

    /// <summary>The letter's link to <paramref name="address"/>, or null (logged) when there is no plain address.</summary>
    public static string? Link(string? address)
    {
        var plain = address?.Trim() ?? "";
        if (plain.Length == 0)
        {
            Log.Info("No feedback address is set: the feedback letter is not opened.");
            return null;
        }
        if (plain.Any(c => c is '?' or '&' or '#' or '%' || char.IsWhiteSpace(c) || char.IsControl(c)))
        {
            Log.Warning($"The feedback address \"{plain.ReplaceLineEndings(" ")}\" is not a plain address: the feedback letter is not opened.");
            return null;
        }
        return "mailto:" + plain + "?subject=" + Escape(Subject) + "&body=" + Escape(Body);
    }

    /// <summary>Opens the letter to the settings' feedback address; true when the opener took it.</summary>
    public static bool Open()
    {
        var link = Link(LodgeLinks.FeedbackAddress);
        return link != null && LodgeLinks.Open(link, "feedback letter");
    }

    public static string Escape(string text) => Application.EscapeURL(text).Replace("+", "%20");
}
