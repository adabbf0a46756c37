// The game's namespaces, visible in every project that builds on it.
