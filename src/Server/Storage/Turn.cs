namespace Harborline.Server.Storage;

/// <summary>One caller's work at the database, waiting to be committed with others.</summary>
internal interface ITurn
{
    /// <summary>Does the work; what it writes is kept only once the transaction commits.</summary>
    void Work(Transaction sql);

    void Commit();

    void Fail(Exception failure);
}

internal sealed class Turn<T>(Func<Transaction, T> work) : ITurn
{
    private T? result;

    /// <summary>Its callers go on elsewhere, never on the thread that takes the turns.</summary>
    public TaskCompletionSource<T> Answer { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public void Work(Transaction sql) => result = work(sql);

    public void Commit() => Answer.TrySetResult(result!);

    public void Fail(Exception failure) => Answer.TrySetException(failure);
}
