// Marks where the widgets' opaque paint hides the scene, nearest in its depth, so that nothing of the scene is drawn
// there; only the depth is written.
// vertex: near
out vec4 pixel;

void main() {
    pixel = vec4(0.0);
}
