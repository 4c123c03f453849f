// The engine and the game keep process-wide state, so their tests run one after another.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
