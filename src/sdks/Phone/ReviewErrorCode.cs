namespace Vexa.Sdks;

/// <summary>How a request of the in-app review service ended.</summary>
public enum ReviewErrorCode
{
    NoError = 0,
    ServiceUnavailable = 1,
    InvalidRequest = 2,
    InternalError = 3,
}
