namespace Ostrel.Engine;

/// <summary>Content that knows how much room it would like.</summary>
internal interface IMeasurable
{
    float PreferredWidth();

    float PreferredHeight(float width);
}
