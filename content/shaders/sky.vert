// Covers the whole target at the far plane, and gives the direction in which each pixel looks.
in vec3 vertexPosition;

uniform mat4 toWorld;

out vec3 ray;

void main() {
    ray = mat3(toWorld) * vec3(vertexPosition.xy, 1.0);
    gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
}
