using SkiaSharp;

namespace LumarOrrivane.Desktop.Rendering;

/// <summary>
/// Decodes atlas pages on other threads while the logo shows, through a few buffers that are used again and again.
/// </summary>
/// <param name="upload">Takes a page's number and its painted buffer, on the caller's thread.</param>
internal sealed class PageLoader(PageImage[] pages, Action<int, SKData> upload) : IDisposable
{
    private const int MostAtOnce = 4;

    private readonly List<int> waiting = [.. Enumerable.Range(0, pages.Length)];
    private readonly List<Job> running = [];
    private readonly Stack<SKData> spareBuffers = [];

    public bool IsDone => waiting.Count == 0 && running.Count == 0;

    /// <summary>Uploads the pages that are ready, and starts on the next ones.</summary>
    public void Advance()
    {
        running.FindAll(job => job.Painting.IsCompleted).ForEach(Finish);
        while (waiting.Count > 0 && running.Count < MostAtOnce)
            Start(waiting[0]);
    }

    /// <summary>Returns once these pages are uploaded.</summary>
    public void Require(IReadOnlyCollection<int> needed)
    {
        while (waiting.Exists(needed.Contains) || running.Exists(job => needed.Contains(job.Page)))
        {
            if (running.Count < MostAtOnce && waiting.Exists(needed.Contains))
                Start(waiting.Find(needed.Contains));
            else
                Finish(running[Task.WaitAny([.. running.Select(job => job.Painting)])]);
        }
    }

    public void Dispose()
    {
        Task.WaitAll(running.Select(job => job.Painting));
        foreach (SKData buffer in running.Select(job => job.Buffer).Concat(spareBuffers))
            buffer.Dispose();
    }

    private void Start(int page)
    {
        waiting.Remove(page);
        SKData buffer = spareBuffers.TryPop(out SKData? spare) ? spare : SKData.Create(pages.Max(any => any.Length));
        running.Add(new Job(page, buffer, Task.Run(() => pages[page].Paint(buffer))));
    }

    private void Finish(Job job)
    {
        job.Painting.Wait();
        upload(job.Page, job.Buffer);
        running.Remove(job);
        spareBuffers.Push(job.Buffer);
    }

    private sealed record Job(int Page, SKData Buffer, Task Painting);
}
