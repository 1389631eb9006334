namespace Thandrel.Client;

/// <summary>The kind of token that a login uses. The server is sent the name.</summary>
public enum AccountType { Temporary, Site, Facebook, Steam, Apple, Google }
