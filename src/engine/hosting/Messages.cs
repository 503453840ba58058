namespace Linchpin.Engine;

/// <summary>Text messages from the native layer, delivered by name at the start of the next frame.</summary>
public static class Messages
{
    public static void Post(string objectName, string method, string text) => MainThread.Post(() =>
    {
        if (SceneObject.Find(objectName)?.Send(method, text) != true)
        {
            Log.Warning($"Nobody takes the message {objectName}.{method}.");
        }
    });
}
