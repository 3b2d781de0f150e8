namespace Ostrel;

/// <summary>Starts the publisher's game SDK when the game starts. Its level notifications come from the player's progress.</summary>
public sealed class PublisherSdkManager : Behaviour
{
    public void OnCorvaneReady()
    {
    }

    protected override void Awake() => PublisherSdk.Initialize(OnCorvaneReady);
}
