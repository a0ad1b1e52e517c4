using System.Runtime.ExceptionServices;

namespace Tessmoor.Engine;

/// <summary>Gathers the images that a frame lacks, and makes them together on all cores.</summary>
sealed class RasterBatch
{
    readonly List<RasterJob> jobs = [];

    public void Add(RasterJob job) => jobs.Add(job);

    /// <summary>Returns when every raster has its image.</summary>
    public void Run()
    {
        if (jobs.Count == 0)
            return;

        try
        {
            var bands = jobs.SelectMany(job => Enumerable.Range(0, job.Bands).Select(band => (job, band))).ToArray();
            Parallel.ForEach(bands, static work => work.job.DrawBand(work.band));
            jobs.ForEach(static job => job.Finish());
        }
        catch (AggregateException failure)
        {
            ExceptionDispatchInfo.Throw(failure.InnerExceptions[0]);
        }
        finally
        {
            jobs.Clear();
        }
    }
}
