namespace Ostrel;

/// <summary>A simulated entity that can be halted. A kind only has to hold the flag.</summary>
public interface IPause
{
    bool IsPause { get; set; }

    void Pause()
    {
        IsPause = true;
        ApplyGameSpeed();
    }

    void Resume()
    {
        IsPause = false;
        ApplyGameSpeed();
    }

    void SpeedUp() => ApplyGameSpeed();

    void ApplyGameSpeed()
    {
    }
}
