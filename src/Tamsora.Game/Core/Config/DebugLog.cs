/*
 * Passes messages to the engine's log at the level of the method called. All go through the one
 * check in Write, so errors are dropped too when debug mode is off.
 */
using EngineLog = Tamsora.Engine.Running.Log;

namespace Tamsora.Game.Core;

/// <summary>Messages for developers, dropped unless <see cref="GlobalConfig.isDebugMode"/> is on.</summary>
public static class DebugLog
{
    public static void Log(string msg) => Write(EngineLog.Info, msg);

    public static void LogWarning(string msg) => Write(EngineLog.Warning, msg);

    public static void LogError(string msg) => Write(EngineLog.Error, msg);

    private static void Write(Action<string> level, string msg)
    {
        if (GlobalConfig.isDebugMode)
        {
            level(msg);
        }
    }
}
