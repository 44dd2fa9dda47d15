namespace Sorvane.Editor.Rules;

/// <summary>A rule that a stage must keep before it can be saved or play-tested.</summary>
public interface MapToolError
{
    /// <summary>Whether the rule is evaluated after this kind of change.</summary>
    bool IsCheckTiming(EventType change);

    bool IsNowError();

    /// <summary>A warning is shown, but blocks nothing.</summary>
    bool IsJustWarning();

    string ErrorMessage();
}
