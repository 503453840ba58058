namespace Linchpin.Base;

/// <summary>A sample: put into a scene, it downloads one file into the data folder and logs how that goes.</summary>
public sealed class WebRequestDownloadTest : Component
{
    private const long KilobytesPerSecond = 200;

    public string BaseAddress = "http://127.0.0.1:8000/";
    public string FileName = "sample.zip";

    public WebRequestDownload? request { get; private set; }

    protected override void OnStart() => StartRoutine(Download());

    private IEnumerator<Wait> Download()
    {
        request = new WebRequestDownload(BaseAddress);
        yield return Wait.For(request.StartYield(
            Application.DataFolder,
            FileName,
            fullLength: 0,
            (_, count, speed, progress) => Log.Info($"---->{count}   {speed}KB/S  {progress * 100}%"),
            failed => Log.Error(failed.errorCode.ToString()),
            KilobytesPerSecond));
        Log.Error("----Finished");
    }
}
