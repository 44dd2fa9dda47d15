using Sorvane.Services.Network;

namespace Sorvane.Server.Players;

/// <summary>Ends a request with a result code, undoing whatever it had changed so far.</summary>
sealed class RefusedException(ErrorCode code) : Exception(code.ToString())
{
    public ErrorCode Code => code;

    public static void Unless(bool isAcceptable, ErrorCode code = ErrorCode.DATA_FAIL)
    {
        if (!isAcceptable)
            throw new RefusedException(code);
    }
}
