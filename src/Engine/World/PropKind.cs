namespace Engine;

public enum PropKind { TREE = 0, PINE = 1, LAMP_POST = 2, BARRIER = 3, CONE = 4, BUILDING = 5, ROCK = 6 }
