// Softens stair-steps by blurring along each edge that it finds, never across it.
// vertex: texels
in vec2 uv;
flat in vec2 texel;
out vec4 pixel;

uniform sampler2D _MainTex;

vec4 at(vec2 texels) {
    return textureLod(_MainTex, uv + texels * texel, 0.0);
}

void main() {
    // Each pixel of a block of four reads past its own corner, so that one read tells the slope around the block.
    vec2 outward = mod(floor(gl_FragCoord.xy), 2.0) - 0.5;
    float brightness = dot(at(outward), vec4(0.3, 0.5, 0.2, 0.5));
    vec2 along = vec2(dFdy(brightness), -dFdx(brightness));
    float contrast = max(abs(along.x), abs(along.y));
    float strength = clamp(contrast * 9.0 - 0.45, 0.0, 0.8);
    // Most of a picture holds no edge, and there the pixel stays as it is, which one read without filtering gives.
    if (strength <= 0.0) {
        pixel = texelFetch(_MainTex, ivec2(uv / texel), 0);
        return;
    }
    vec2 reach = along / max(contrast, 0.001) * strength;
    pixel = (at(reach) + at(-reach)) * 0.5;
}
