namespace Plivantis.Engine;

public enum HapticPulse { Selection, MediumImpact, Failure }

/// <summary>What a run needs from the machine around it: a desktop window, or a test.</summary>
public interface IHost
{
    /// <summary>The device's local date and time, which the player can change.</summary>
    DateTime Now { get; }

    /// <summary>The folder for the save and every other file that the game writes.</summary>
    string DataFolder { get; }

    bool IsOnline { get; }

    /// <summary>Hands a link to the system, and tells whether it took it.</summary>
    bool OpenLink(Uri link);

    void Pulse(HapticPulse pulse);

    /// <summary>Takes a line of the debug log.</summary>
    void Log(LogLevel level, string message);

    /// <summary>Takes an exception that escaped from game code. The frame goes on afterwards.</summary>
    void Report(Exception error);

    /// <summary>Runs slow work away from the frame loop.</summary>
    void Offload(Action work);
}
