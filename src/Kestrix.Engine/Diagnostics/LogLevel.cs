/*
 * Grades a log entry; Log attaches a stack trace to Error and Exception only.
 */
namespace Kestrix.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
