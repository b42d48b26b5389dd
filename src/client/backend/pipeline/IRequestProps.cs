/*
 * Declares a class without members, usable only as a common type.
 */
namespace ApiLib.Api.Interface;

public class IRequestProps;
