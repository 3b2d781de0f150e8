using System.Buffers;
using System.Collections.Concurrent;

namespace Ostrel.Framework;

public sealed partial class SaveStore
{
    // The game saves several times a second. Resting between writes folds those into one, and spares the disk.
    private static readonly TimeSpan s_restBetweenWrites = TimeSpan.FromMilliseconds(250);

    private readonly object _gate = new();
    private readonly ManualResetEventSlim _hurry = new();
    private readonly ConcurrentQueue<string> _failures = new();
    private Thread? _writer;
    private bool _isBusy;
    private bool _isClosed;

    /// <summary>Waits until every snapshot has been written, or has failed once more.</summary>
    public void Flush()
    {
        lock (_gate)
        {
            if (_isClosed)
                return;

            foreach (var file in _files.Values.Where(file => file.IsFailing))
                MarkDirty(file);
            _hurry.Set();
            while (_isBusy)
                Monitor.Wait(_gate);
            _hurry.Reset();
        }

        ReportFailures();
    }

    /// <summary>Closes the store without writing anything more: for when the game's state can no longer be trusted.</summary>
    public void Abandon()
    {
        lock (_gate)
        {
            if (_isClosed)
                return;

            _isClosed = true;
            _hurry.Set();
            Monitor.PulseAll(_gate);
        }

        _writer?.Join();
        _hurry.Dispose();
    }

    public void Dispose()
    {
        Flush();
        Abandon();
        _json.Dispose();
    }

    /// <summary>Logs, on the caller's thread, the writes that have failed since the last call.</summary>
    internal void ReportFailures()
    {
        while (_failures.TryDequeue(out string? failure))
            _log.Error(failure);
    }

    private void Submit(SaveFile file, string key, ReadOnlySpan<byte> json)
    {
        lock (_gate)
        {
            if (_isClosed)
                return;

            file.SetValue(key, json);
            MarkDirty(file);
        }
    }

    private void MarkDirty(SaveFile file)
    {
        file.IsDirty = true;
        if (_isBusy)
            return;

        _isBusy = true;
        Monitor.PulseAll(_gate);
        if (_writer is null)
        {
            _writer = new Thread(RunWriter) { Name = "Save writer", IsBackground = true };
            _writer.Start();
        }
    }

    private void RunWriter()
    {
        var content = new ArrayBufferWriter<byte>();
        while (WaitForDirtyFiles() is { } files)
        {
            foreach (var file in files)
                Write(file, content);
            _hurry.Wait(s_restBetweenWrites);
        }
    }

    /// <summary>The files to write next, or null once the store is closed.</summary>
    private SaveFile[]? WaitForDirtyFiles()
    {
        lock (_gate)
        {
            while (!_isClosed)
            {
                SaveFile[] dirty = [.. _files.Values.Where(file => file.IsDirty)];
                if (dirty.Length > 0)
                    return dirty;

                _isBusy = false;
                Monitor.PulseAll(_gate);
                Monitor.Wait(_gate);
            }

            return null;
        }
    }

    private void Write(SaveFile file, ArrayBufferWriter<byte> content)
    {
        lock (_gate)
        {
            if (_isClosed)
                return;

            file.Compose(content);
            file.IsDirty = false;
        }

        string? failure = null;
        try
        {
            file.Write(content.WrittenSpan);
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
            failure = $"Can not save '{file.Path}': {e.Message} The last save is kept, and the next one tries again.";
        }

        lock (_gate)
        {
            // A full disk fails every save; saying so once is enough.
            if (failure is not null && !file.IsFailing)
                _failures.Enqueue(failure);
            file.IsFailing = failure is not null;
        }
    }
}
