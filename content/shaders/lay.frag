// Lays a picture of the target's own size over it, pixel for pixel: one read, with nothing to filter.
// vertex: screen
in vec2 uv;
out vec4 pixel;

uniform sampler2D _MainTex;

void main() {
    pixel = texelFetch(_MainTex, ivec2(uv * vec2(textureSize(_MainTex, 0))), 0);
}
