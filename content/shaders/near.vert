// Lays a part of the target, given in clip space, at the nearest depth.
in vec3 vertexPosition;

void main() {
    gl_Position = vec4(vertexPosition.xy, -1.0, 1.0);
}
