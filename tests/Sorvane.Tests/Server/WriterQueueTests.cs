/*
 * Checks how the database treats writers that queue while another is at work. Each test lets a
 * first writer hold its transaction open at a gate, queues others behind it, and then opens the
 * gate. What a writer did is judged by the notes table, or by a flag, and by the exception its
 * task ends with. Every wait is bounded, so a broken queue fails the test and does not hang it.
 */
using System.Diagnostics;
using Sorvane.Server.Players;
using Sorvane.Server.Storage;
using Sorvane.Services.Network;

namespace Sorvane.Tests.Server;

/// <summary>Writers that queue behind one at work, and are then run in one transaction.</summary>
public sealed class WriterQueueTests : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(10);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("sorvane-writers-");
    readonly Database db;

    public WriterQueueTests()
    {
        db = new Database(folder.FullName);
        db.Transact(() => db.Execute($"CREATE TABLE notes (text TEXT NOT NULL)"));
    }

    [Fact]
    public async Task Writers_that_wait_together_keep_what_each_did_and_lose_only_what_a_refused_or_late_one_did()
    {
        using var started = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        var first = Task.Run(() => db.Transact(() =>
        {
            Note("first");
            started.Set();
            // Keeps the transaction open until the gate is set. After ten seconds without it the
            // result is false, which fails the assertion on first.
            return gate.Wait(patience);
        }));
        // The others may be queued only once the first is inside its transaction, or they would
        // not have to wait.
        Assert.True(started.Wait(patience));

        var kept = db.TransactAsync(() => Note("kept"));
        var refused = db.TransactAsync<int>(() =>
        {
            Note("refused");
            throw new RefusedException(ErrorCode.DATA_FAIL);
        });
        var lateBy = Deadline.After(Stopwatch.GetTimestamp(), TimeSpan.FromSeconds(1));
        var late = db.TransactAsync(() =>
        {
            Note("late");
            // Stays at work until its own deadline has passed, so the note is already written when
            // the writer turns out to be late and has to be undone without harming its neighbours.
            return SpinWait.SpinUntil(() => lateBy.HasPassed, patience);
        }, lateBy);
        var alsoKept = db.TransactAsync(() => Note("also kept"));

        // A reader is not held up by the writer at work, nor by those that wait, and sees none of their changes.
        Assert.Empty(Notes());
        gate.Set();

        Assert.True(await first);
        await Task.WhenAll(kept, alsoKept);
        Assert.Equal(ErrorCode.DATA_FAIL, (await Assert.ThrowsAsync<RefusedException>(() => refused)).Code);
        await Assert.ThrowsAsync<TimeoutException>(() => late);
        Assert.Equal(["first", "kept", "also kept"], Notes());
    }

    [Fact]
    public async Task A_writer_whose_turn_comes_after_its_deadline_does_nothing()
    {
        using var started = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        var first = Task.Run(() => db.Transact(() =>
        {
            started.Set();
            return gate.Wait(patience);
        }));
        Assert.True(started.Wait(patience));

        var ran = false;
        var late = db.TransactAsync(() => ran = true, Deadline.After(Stopwatch.GetTimestamp(), TimeSpan.FromMilliseconds(100)));
        // The wait of 300 ms outlasts the deadline of 100 ms while the first writer still holds
        // the gate, so the turn comes too late.
        await Task.Delay(TimeSpan.FromMilliseconds(300));
        gate.Set();

        Assert.True(await first);
        await Assert.ThrowsAsync<TimeoutException>(() => late);
        Assert.False(ran);
    }

    int Note(string text) => db.Execute($"INSERT INTO notes (text) VALUES ({text})");

    List<string> Notes() => db.Read(() => db.Query($"SELECT text FROM notes ORDER BY rowid", row => row.GetString(0)));

    public void Dispose()
    {
        // The database must let go of its files before the folder can be deleted.
        db.Dispose();
        folder.Delete(recursive: true);
    }
}
