/*
 * Grades each line sent through Log.Written, which lets LogRecorder keep warnings and errors and
 * drop messages.
 */
namespace Vantoro.Foundation;

public enum LogLevel
{
    Message,
    Warning,
    Error,
}
