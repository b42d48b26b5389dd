namespace ApiLib.Api.Interface;

/// <summary>The HTTP verb sent is the value's name.</summary>
public enum EnumRequestMethod
{
    NONE,
    GET,
    POST,
    PUT,
    DELETE,
}
