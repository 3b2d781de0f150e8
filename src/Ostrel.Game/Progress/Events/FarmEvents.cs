/*
 * Announces purchases and changes around bees, spinners, workers and honey. The signals say only
 * that something happened, so a handler has to read the current state elsewhere. The other classes
 * bring one value, which their Create writes into a pooled record before it is sent.
 */
namespace Ostrel;

public sealed class BuyBeeEventArgs : Signal<BuyBeeEventArgs>;

public sealed class BuySpinnerEventArgs : GameEvent<BuySpinnerEventArgs>
{
    public int CurrentSpinnerLevel { get; private set; }

    public static BuySpinnerEventArgs Create(int currentSpinnerLevel)
    {
        var e = Acquire();
        e.CurrentSpinnerLevel = currentSpinnerLevel;
        return e;
    }
}

public sealed class BuyWorkerEventArgs : GameEvent<BuyWorkerEventArgs>
{
    public int CurrentLevel { get; private set; }

    public static BuyWorkerEventArgs Create(int currentLevel)
    {
        var e = Acquire();
        e.CurrentLevel = currentLevel;
        return e;
    }
}

public sealed class SpinnerHouseLevelUEventArgs : Signal<SpinnerHouseLevelUEventArgs>;

/// <summary>The stored honey changed; the delta is negative when honey was used.</summary>
public sealed class ChangeHoneyNumEventArgs : GameEvent<ChangeHoneyNumEventArgs>
{
    public float DeltaHoneyNum { get; private set; }

    public static ChangeHoneyNumEventArgs Create(float deltaHoneyNum)
    {
        var e = Acquire();
        // Using 2.5 units arrives as -2.5, so a handler that keeps a total adds the value with its
        // sign.
        e.DeltaHoneyNum = deltaHoneyNum;
        return e;
    }
}

public sealed class RefreshHoneyJarInfoEventArgs : Signal<RefreshHoneyJarInfoEventArgs>;

public sealed class RefreshHoneyStorageInfoEventArgs : Signal<RefreshHoneyStorageInfoEventArgs>;

public sealed class RefreshHoneyTruckSpeedEventArgs : Signal<RefreshHoneyTruckSpeedEventArgs>;

public sealed class OnHoneyRepositoryStorageChange : Signal<OnHoneyRepositoryStorageChange>;
