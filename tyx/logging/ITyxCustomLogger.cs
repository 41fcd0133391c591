/*
 * Receives the lines that pass TyxLogger's level check, once set as its CustomLogger.
 */
namespace Korvel.TYX;

public interface ITyxCustomLogger
{
    void Log(string tag, string message, TyxLogLevel level);
}
