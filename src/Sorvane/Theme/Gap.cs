namespace Sorvane.Theme;

/// <summary>The usual gaps, in reference units.</summary>
public static class Gap
{
    public const float Tight = 12;
    public const float Normal = 24;
    public const float Wide = 40;
}
