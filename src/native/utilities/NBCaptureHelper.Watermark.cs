namespace Linchpin.Native;

// The watermark pass: after a wait the capture is taken again with a template switched on.
public static partial class NBCaptureHelper
{
    private static AppendWatermarkInfo? s_watermarkInfo;

    public delegate void EventAppendWatermarkOver(Texture resultTexture);

    /// <summary>Starts a pass over the last capture, in place of any pending one.</summary>
    public static void AppendWatermarkTemplate(SceneObject watermarkTemplate, EventAppendWatermarkOver? callback, float waitTime, int cameraDepth)
    {
        EndWatermarkPass();
        if (s_lastCSRender is null || s_lastCSTexture is null || Camera.Main is not { } camera)
        {
            Log.Error(NoCapture);
            return;
        }

        s_watermarkInfo = new AppendWatermarkInfo(watermarkTemplate, camera, camera.Depth, callback) { WaitTime = waitTime };
        camera.Depth = cameraDepth;
        watermarkTemplate.Active = true;
    }

    /// <summary>The first child of the template that shows a picture.</summary>
    public static SceneObject? GetWatermarkTemplateTexture(SceneObject? watermarkTemplate) => watermarkTemplate.Exists()
        ? watermarkTemplate.Transform.Children.Select(child => child.Object).FirstOrDefault(child => child.Components.Any(part => part is Image or RawImage))
        : null;

    /// <summary>The owner of the capture calls this once a frame, after the updates.</summary>
    public static void LateUpdateAppendWatermark()
    {
        if (s_watermarkInfo is not { } pass)
        {
            return;
        }

        if (pass.WaitTime >= 0)
        {
            pass.WaitTime -= Time.Delta;
        }
        else if (s_lastCSRender is { } render && s_lastCSTexture is { } texture)
        {
            pass.Camera.Render(render);
            texture.ReadPixels(render);
            EndWatermarkPass();
            pass.OnAppendWatermarkOver?.Invoke(texture);
        }
        else
        {
            Log.Error(NoCapture);
            EndWatermarkPass();
        }
    }

    private static void EndWatermarkPass()
    {
        s_watermarkInfo?.Camera.Depth = s_watermarkInfo.UICameraDepth;
        s_watermarkInfo?.CurWatermarkTemp.Active = false;
        s_watermarkInfo = null;
    }

    /// <summary>A pending pass, with the depth that its camera gets back.</summary>
    private sealed record AppendWatermarkInfo(SceneObject CurWatermarkTemp, Camera Camera, float UICameraDepth, EventAppendWatermarkOver? OnAppendWatermarkOver)
    {
        public float WaitTime { get; set; }
    }
}
