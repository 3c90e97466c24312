/*
 * Keeps a second copy of the preferences and saves it from a background thread, so that a commit
 * does no disk work. Preferences constructs it, calls Read once, then passes changed keys to
 * Commit; the thread wakes at each interval and saves if the dirty flag is set. _stateLock guards
 * the copy and the flag, _diskLock lets one save run at a time, and where both are needed
 * _diskLock is taken first. A disk failure is left in _failure, to be logged by the next Commit or
 * Flush.
 */
using System.Buffers;
using System.Text.Json;

namespace Deckhand.Engine;

/// <summary>Another copy of the game holds the data folder.</summary>
public sealed class SaveInUseException(string folder) : Exception($"Deckhand is already running with the save in {folder}.");

/// <summary>preferences.json with its backup and its lock, and the thread that keeps it up to date.</summary>
internal sealed class SaveFile : IDisposable
{
    private static readonly TimeSpan WriteInterval = TimeSpan.FromMilliseconds(150);

    private readonly string _folder;
    private readonly string _path;
    private readonly string _backup;
    /// <summary>
    /// Held open without sharing until Dispose, so another copy's attempt to open the lock file
    /// fails. Null where no claim could be made.
    /// </summary>
    private readonly FileStream? _claim;
    private readonly Thread _writer;
    private readonly ManualResetEventSlim _closing = new();
    private readonly Lock _stateLock = new();
    private readonly Lock _diskLock = new();
    /// <summary>
    /// Filled under both locks but written to disk under _diskLock alone, so commits need not wait
    /// for the disk.
    /// </summary>
    private readonly ArrayBufferWriter<byte> _text = new();
    private readonly List<string> _damagedInPlace = [];
    private Dictionary<string, Preference> _committed = [];
    private bool _isDirty;
    private volatile string? _failure;
    private bool _failureReported;

    public SaveFile(string folder)
    {
        _folder = folder;
        _path = Path.Combine(folder, "preferences.json");
        _backup = Path.Combine(folder, "preferences.backup.json");
        // Claimed before the thread starts, so a throw here leaves no thread running.
        _claim = Claim(folder);
        _writer = new Thread(() =>
        {
            while (!_closing.Wait(WriteInterval)) Write();
        })
        { Name = "Save writer", IsBackground = true };
        _writer.Start();
    }

    public Dictionary<string, Preference> Read()
    {
        var values = TryRead(_path);
        if (values is null && (values = TryRead(_backup)) is not null) Log.Alert("Carrying on from the backup save.");
        // A copy, because the caller goes on changing its own dictionary while the writer thread
        // reads this one.
        lock (_stateLock) _committed = new(values ??= []);
        return values;
    }

    public void Commit(Dictionary<string, Preference> values, HashSet<string> changed)
    {
        ReportFailure();
        if (changed.Count == 0) return;
        lock (_stateLock)
        {
            foreach (var key in changed)
            {
                // A changed key that is no longer among the values was deleted.
                if (values.TryGetValue(key, out var value)) _committed[key] = value;
                else _committed.Remove(key);
            }

            _isDirty = true;
        }
    }

    public void Flush()
    {
        Write();
        ReportFailure();
    }

    public void Dispose()
    {
        // Ends the writer's loop without a last save, so changes must be flushed before this.
        _closing.Set();
        _writer.Join();
        _closing.Dispose();
        _claim?.Dispose();
    }

    private static FileStream? Claim(string folder)
    {
        var path = Path.Combine(folder, "preferences.lock");
        try
        {
            Directory.CreateDirectory(folder);
            // Writing to a lock file that another copy holds would fail and pass for an unwritable
            // folder, so an existing file is left for the open below to test.
            if (!File.Exists(path)) File.WriteAllBytes(path, []);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            // Nothing can be written here, so there is nothing to guard. The first save will report it.
            return null;
        }

        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
        catch (IOException)
        {
            throw new SaveInUseException(folder);
        }
    }

    private Dictionary<string, Preference>? TryRead(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            return SaveFormat.Parse(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException
            || AtomicFile.IsFileFailure(exception))
        {
            Log.Alert($"The save {path} is damaged ({exception.Message}) and is kept aside.");
        }

        // Listed before the move is tried: if the move fails, the path stays here and the next
        // save tries again first.
        _damagedInPlace.Add(path);
        TryOnDisk(MoveDamagedAside);
        return null;
    }

    // Nothing is written until this has worked, so a damaged file is never overwritten.
    private void MoveDamagedAside()
    {
        for (; _damagedInPlace.Count > 0; _damagedInPlace.RemoveAt(0))
        {
            if (File.Exists(_damagedInPlace[0])) AtomicFile.KeepAside(_damagedInPlace[0]);
        }
    }

    private void Write()
    {
        lock (_diskLock)
        {
            lock (_stateLock)
            {
                if (!_isDirty) return;
                // Cleared in the same lock as the snapshot, so a commit made during the disk write
                // sets it again and is saved next time.
                _isDirty = false;
                _text.ResetWrittenCount();
                SaveFormat.Write(_committed, _text);
            }

            if (TryOnDisk(WriteText)) return;
            lock (_stateLock) _isDirty = true;
        }
    }

    private void WriteText()
    {
        Directory.CreateDirectory(_folder);
        MoveDamagedAside();
        // The previous save becomes the backup. If it was damaged and moved aside, no file is left
        // at the path, and the existing backup stays.
        AtomicFile.Write(_path, _text.WrittenSpan, _backup);
    }

    private bool TryOnDisk(Action work)
    {
        try
        {
            work();
            _failure = null;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            _failure = exception.Message;
        }

        return _failure is null;
    }

    // The log belongs to the main thread, and hears of a spell of failures once.
    private void ReportFailure()
    {
        // Read once, since the writer thread can change it between the tests.
        var failure = _failure;
        if (failure is not null && !_failureReported) Log.Error($"The game cannot be saved, and will keep trying: {failure}");
        if (failure is null && _failureReported) Log.Info("The game is being saved again.");
        _failureReported = failure is not null;
    }
}
