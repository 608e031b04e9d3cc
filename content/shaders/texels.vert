// Covers the whole target, for full-screen passes, and hands on the size of a texel of the picture read.
in vec3 vertexPosition;

uniform vec2 _TexelSize;

out vec2 uv;
// The same for every pixel. A software driver reads each value of a uniform in a pixel program as a gather for each
// pixel, so it comes flat from the vertices instead.
flat out vec2 texel;

void main() {
    uv = vertexPosition.xy * 0.5 + 0.5;
    texel = _TexelSize;
    gl_Position = vec4(vertexPosition.xy, 0.0, 1.0);
}
