namespace Veldaro.Engine.Storage;

/// <summary>
/// Failures a test makes the store meet where the machine cannot be made to fail on cue (a read-only file or folder
/// for a root user, too many open files, a full disk). Each hook returns the exception to throw, or null to go on.
/// </summary>
internal sealed class StoreFaults
{
    /// <summary>Asked before the file is opened; the argument says whether it is opened read-only.</summary>
    public Func<bool, Exception?>? Opening { get; set; }
    /// <summary>Asked before every commit's write.</summary>
    public Func<Exception?>? Writing { get; set; }
}
