using Microsoft.Extensions.Logging;

namespace Brixolo.Desktop.Logging;

/// <summary>Records the failures that no catch on the frame thread can see.</summary>
static class CrashLog
{
    public static void Watch(ILogger log)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
            log.LogCritical(e.ExceptionObject as Exception, "Crashed");
        TaskScheduler.UnobservedTaskException += (_, e) =>
            log.LogError(e.Exception, "A task failed unobserved");
    }
}
