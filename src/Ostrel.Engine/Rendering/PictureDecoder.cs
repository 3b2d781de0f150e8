using System.Collections.Concurrent;

namespace Ostrel.Engine;

/// <summary>
/// One thread of its own that decodes pictures ahead of their drawing, in the order asked. One thread, not the pool's: the
/// native allocator gives each thread that decodes an arena of its own, which keeps what it frees, and memory is short.
/// </summary>
internal static class PictureDecoder
{
    private static readonly BlockingCollection<Action> s_work = [];
    private static readonly Lazy<Thread> s_thread = new(() =>
    {
        var thread = new Thread(Run) { Name = "Picture decoder", IsBackground = true };
        thread.Start();
        return thread;
    });

    public static void Queue(Action decode)
    {
        _ = s_thread.Value;
        s_work.Add(decode);
    }

    private static void Run()
    {
        foreach (var decode in s_work.GetConsumingEnumerable())
            decode();
    }
}
