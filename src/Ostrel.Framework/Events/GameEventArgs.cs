using System.IO.Hashing;
using System.Text;

namespace Ostrel.Framework;

/// <summary>Receives an event. The record goes back to its pool after delivery, so a handler must not keep it.</summary>
public delegate void GameEventHandler(object sender, GameEventArgs e);

/// <summary>A pooled record that travels over the event bus.</summary>
public abstract class GameEventArgs : IReference
{
    public abstract int Id { get; }

    public virtual void Clear()
    {
    }
}

/// <summary>The base of an event class: gives <typeparamref name="TSelf"/> its id.</summary>
public abstract class GameEventArgs<TSelf> : GameEventArgs where TSelf : GameEventArgs<TSelf>
{
    /// <summary>The hash of the class's name, and so the same in every run.</summary>
    public static readonly int EventId = (int)XxHash32.HashToUInt32(Encoding.UTF8.GetBytes(typeof(TSelf).FullName!));

    public sealed override int Id => EventId;
}
