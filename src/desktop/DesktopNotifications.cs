using System.ComponentModel;
using System.Diagnostics;

namespace PebbleCat.Desktop;

/// <summary>Shows a notification through the system's own tool. The texts travel as data, never as part of a script.</summary>
static class DesktopNotifications
{
    const string WindowsScript = """
        Add-Type -AssemblyName System.Windows.Forms, System.Drawing
        $icon = New-Object System.Windows.Forms.NotifyIcon
        $icon.Icon = [System.Drawing.SystemIcons]::Information
        $icon.Visible = $true
        $icon.ShowBalloonTip(8000, $env:PEBBLE_TITLE, $env:PEBBLE_TEXT, 'None')
        Start-Sleep 8
        $icon.Dispose()
        """;

    public static void Show(string title, string text)
    {
        ProcessStartInfo tool =
            OperatingSystem.IsWindows() ? new("powershell", ["-NoProfile", "-Command", WindowsScript])
            {
                Environment = { ["PEBBLE_TITLE"] = title, ["PEBBLE_TEXT"] = text },
                CreateNoWindow = true,
            }
            : OperatingSystem.IsMacOS() ? new("osascript",
                ["-e", "on run argv", "-e", "display notification (item 2 of argv) with title (item 1 of argv)", "-e", "end run",
                    title, text])
            : new("notify-send", ["--app-name=PebbleCat", "--", title, text]);
        try
        {
            Process.Start(tool)?.Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no such tool, and a reminder is not worth an error.
        }
    }
}
