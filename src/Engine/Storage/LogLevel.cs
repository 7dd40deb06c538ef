/*
 * Grades log entries; LogEntry prints any level besides Info and Warning as ERROR.
 */
namespace PepperLagoon.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
